using Engine;

namespace Lumo.UI.SafeArea;

/// <summary>
/// The safe area of a notched phone, in fractions of the screen, for trying a layout with an <see cref="Adjustment"/>.
/// </summary>
public sealed class Simulation(Rect normalizedPortrait, Rect normalizedLandscape)
{
    public static readonly Simulation IphoneX =
        new(new Rect(0, 0.04187192f, 1, 0.9039409f), new Rect(0.05418719f, 0.056f, 0.8916256f, 0.944f));

    public static readonly Simulation IphoneXMax =
        new(new Rect(0, 0.03794643f, 1, 0.9129464f), new Rect(0.04910714f, 0.05072464f, 0.9017857f, 0.9492754f));

    public static bool isPortrait => Screen.Width < Screen.Height;

    public Rect safeArea => inPixels(isPortrait ? normalizedPortrait : normalizedLandscape);

    private static Rect inPixels(Rect normalized) => new(normalized.Min * Screen.Size, normalized.Size * Screen.Size);
}
