/*
 * Holds the scene parts that the countdown view fills: one label per digit, and two holders of
 * which the view shows one at a time.
 */
using Engine;
using Lumo.Mediation;

namespace Lumo.Countdown;

public sealed class CountdownMapping : ViewMapping
{
    /// <summary>
    /// Applied to the labels once, when the view is set up.
    /// </summary>
    public Color TextColor = Color.White;

    /// <summary>Holds the digits and their separators.</summary>
    public SceneObject CountdownHolder;

    /// <summary>Holds the label that counts days.</summary>
    public SceneObject LongTimeHolder;

    public Label SomeDaysLabel;
    public Label HoursDecadesLabel;
    public Label HoursUnitsLabel;
    public Label HoursSeparator;
    public Label MinutesDecadesLabel;
    public Label MinutesUnitsLabel;
    public Label SecondsSeparator;
    public Label SecondsDecadesLabel;
    public Label SecondsUnitsLabel;
}
