/*
 * Follows the section switcher through three of its signals. Leaving the desk shows and colours
 * the backdrop at once, a change between two other sections recolours it when the old one has
 * finished, and arriving at the desk hides it. The route name is turned into a mode by modeOf and
 * the mode into two colours by ColorsOf.
 */
using Engine;
using Engine.Injection;
using Lumo.Mediation;
using Lumo.Sections;
using Lumo.Signals;

namespace Behaviours;

/// <summary>Colours the backdrop behind a scene's sections to suit the one shown, and hides it behind the desk.</summary>
public sealed class ScreenSpecificBackground : View
{
    private const string Desk = "Main";

    public SceneObject Holder;
    public Graphic Background;
    public Graphic Foreground;

    private readonly Listeners _listeners = new();

    public enum BackgroundMode
    {
        Red,
        Orange,
        Green,
        Turquoise,
        Lilac,
        Purple,
    }

    [Inject] public ISwitcher Switcher { get; set; }

    /// <summary>
    /// Red has no arm of its own: it takes the last one, as an undefined value would.
    /// </summary>
    public static (Color Background, Color Foreground) ColorsOf(BackgroundMode mode) => mode switch
    {
        BackgroundMode.Orange => (Color.Rgb(0xFF9103), Color.Rgb(0xFEB139)),
        BackgroundMode.Green => (Color.Rgb(0x006664), Color.Rgb(0x03716B)),
        BackgroundMode.Turquoise => (Color.Rgb(0x0097A7), Color.Rgb(0x00A3A6)),
        BackgroundMode.Lilac => (Color.Rgb(0x7B1FA2), Color.Rgb(0x8525A7)),
        BackgroundMode.Purple => (Color.Rgb(0x4A148C), Color.Rgb(0x591A93)),
        _ => (Color.Rgb(0x880E4F), Color.Rgb(0x961052)),
    };

    protected override void OnStart()
    {
        base.OnStart();
        // Sets only the colours and leaves the holder's visibility as it is. Without a current
        // section the empty name falls through to Red.
        colorFor(Switcher.Current?.Name ?? "");
        _listeners
            .Register(Switcher.Signals.FromStart, onLeaving)
            .Register(Switcher.Signals.FromFinish, onPassing)
            .Register(Switcher.Signals.ToFinish, onArrival)
            .AddAll();
    }

    protected override void OnDestroyed()
    {
        // Pairs with AddAll in OnStart, so that the switcher does not go on calling a destroyed
        // view.
        _listeners.RemoveAll();
        base.OnDestroyed();
    }

    /// <summary>
    /// Route names must match exactly. An unlisted one, the desk's included, gets Red.
    /// </summary>
    private static BackgroundMode modeOf(string route) => route switch
    {
        "BuyPack" or "CollectionRewards" => BackgroundMode.Purple,
        "CollectorsTeamParticipate" or "CollectorsTeamEdit" or "CollectorsTeamHub" => BackgroundMode.Purple,
        "OpenPack" => BackgroundMode.Turquoise,
        "Stacks" => BackgroundMode.Lilac,
        "UnlockSelect" or "ObjectScanner" => BackgroundMode.Orange,
        "EditOrCreateSwapRequest" or "SwapRequests" or "ExecuteSwap" or "Challenges" => BackgroundMode.Green,
        _ => BackgroundMode.Red,
    };

    /// <summary>
    /// The backdrop was hidden behind the desk, so it has to be there before the next section comes
    /// in.
    /// </summary>
    private void onLeaving(string from, string to) => showIf(from == Desk, to);

    /// <summary>
    /// From another section to the desk neither this nor onLeaving acts, so the old colours stay
    /// until onArrival hides the holder.
    /// </summary>
    private void onPassing(string from, string to) => showIf(from != Desk && to != Desk, to);

    private void onArrival(string to)
    {
        if (!IsDestroyed && to == Desk)
        {
            Holder.IsActive = false;
        }
    }

    private void showIf(bool condition, string route)
    {
        if (condition && !IsDestroyed)
        {
            Holder.IsActive = true;
            colorFor(route);
        }
    }

    private void colorFor(string route) => (Background.Color, Foreground.Color) = ColorsOf(modeOf(route));
}
