using Lumo.Sections;
using Lumo.UI.Animation;

namespace Challenges.Views.Main;

/// <summary>The desk's sign that a new challenge is waiting.</summary>
public sealed class BubbleView : SubSectionView<BubbleMapping>
{
    private IAnimation _pop;

    public override void Init() => _pop = new Pop(ui.Dialog).Guarded();

    public void Show() => _pop.In();

    public void Hide() => _pop.Out();
}
