using Engine;
using Lumo.Sections;

namespace Account.Views.AutoLogin;

/// <summary>Shows nothing unless there is a log-in to wait for.</summary>
public sealed class AutoLoginView : SectionView<AutoLoginMapping>
{
    public override void Init() => Require<CanvasGroup>().Alpha = 0;

    public void Show() => CanvasGroupTransitions.Fade.In(Require<CanvasGroup>(), 0.3f).Play();
}
