using Challenges.Localizers;
using Challenges.Views.Challenge.Counter;
using Engine.Injection;
using Lumo.Collections;
using Lumo.Mediation;
using Lumo.UI;
using static System.Math;

namespace Challenges.Views.Challenge;

/// <summary>"2 of 3" and a row of blocks, one for each challenge, with the current one marked.</summary>
public sealed class ChallengesCounterView : View<ChallengesCounterMapping>
{
    private readonly List<CounterBlockView> _blocks = [];

    [Inject] public IChallengeInfoLocalizer Localizer { get; set; }

    // Blocks are never removed: those beyond the count hide.
    public void Render(int index, int count)
    {
        ui.ChallengesCounterText.Text = Localizer.ChallengeCount(index, count);
        for (var position = 0; position < Max(count, _blocks.Count); position++)
        {
            if (position >= _blocks.Count)
            {
                _blocks.Add(ViewHelper.AddChild(ui.CounterBlocksHolder, ui.CounterBlockTemplate).Add<CounterBlockView>());
            }

            _blocks[position].Render(position < count ? position == index : null);
        }
    }

    [PostConstruct]
    private void init()
    {
        foreach (var block in ui.InitialCounterBlocks)
        {
            var view = block.AddView<CounterBlockView>();
            view.Render(null);
            _blocks.Add(view);
        }
    }
}
