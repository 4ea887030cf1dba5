using System.Collections;
using Challenges.Models;
using Challenges.Views.Challenge.Rule;
using Engine;
using Lumo.Collections;
using Lumo.Sections;
using Lumo.UI;

namespace Challenges.Views.Challenge;

/// <summary>The task lines, rebuilt for each challenge, in a list that scrolls only when it must.</summary>
public sealed class RulesView : SubSectionView<RulesMapping>
{
    public override void Init()
    {
    }

    public void Render(List<ChallengeItem> items, bool isRunning)
    {
        foreach (var line in ui.RulesHolder.Transform.Children)
        {
            line.Owner.Destroy();
        }

        foreach (var item in items)
        {
            ViewHelper.AddChild(ui.RulesHolder, ui.RuleTemplate).Add<RuleView>().Render(item, isRunning);
        }

        StartRoutine(fitScrolling());
    }

    // The lines have their heights only after the layout of two frames.
    private IEnumerator fitScrolling()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        var scroller = ui.RulesScrollRect;
        scroller.ScrollsVertically = scroller.Content.Size.Y > scroller.Viewport.Size.Y;
        scroller.VerticalPosition = 1;
    }
}
