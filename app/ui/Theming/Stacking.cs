using Engine;

namespace Theming;

/// <summary>What lies over what, for drawing and for hits, whatever the order of the objects. Sections lie under them all.</summary>
public enum Stacking
{
    Chooser = 100,
    PackOpening = 200,
    BlockOverlay = 300,

    /// <summary>Above the block overlay, since after a failed request the error popup is the only way out.</summary>
    Popup = 400,

    HostDialog = 500,
}

public static class StackingExtensions
{
    public static T Stacked<T>(this T piece, Stacking level) where T : ISceneElement =>
        piece.Tuned(it => it.Owner.GetOrAdd<Canvas>().SortOrder = (int)level);
}
