/*
 * Holds the parts of the daily packs box. The parts for one pack and for multiple packs are
 * alternatives, of which DailyPacksView leaves one per pair active.
 */
using Engine;
using Lumo.Countdown;
using Lumo.Mediation;

namespace Scenes.Dashboard.Views.Main;

public sealed class DailyPacksMapping : ViewMapping
{
    public CanvasGroup GetPacksHolder;
    public Button GetPackButton;
    public Button GetPacksButton;
    public SceneObject AvailableInfoHolder;
    public SceneObject AvailableInfoOnePack;
    public SceneObject AvailableInfoMultiplePacks;
    public CountdownMapping Countdown;
    public SceneObject CountdownHolder;
    public SceneObject CountdownIntroOnePack;
    public SceneObject CountdownIntroMultiplePacks;
}
