/*
 * Switches the object's label to rich text and then sets the translated text; without a label
 * nothing happens.
 */
using Engine;

namespace Lumo.I18n.Behaviours;

/// <summary>For translated texts that carry markup.</summary>
public sealed class RichLabelLocalize : AbstractLocalize
{
    protected override void Fill(string text)
    {
        if (Get<Label>() is { } label)
        {
            label.IsRich = true;
            label.Text = text;
        }
    }
}
