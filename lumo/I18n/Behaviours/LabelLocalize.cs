/*
 * Puts the translated text on the object's label, and does nothing without one.
 */
using Engine;

namespace Lumo.I18n.Behaviours;

public sealed class LabelLocalize : AbstractLocalize
{
    protected override void Fill(string text) => Get<Label>()?.Text = text;
}
