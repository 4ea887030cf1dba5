using Engine;

namespace Lumo.UI;

/// <summary>For labels that only some templates have.</summary>
public static class TextHelper
{
    public static void SetOptional(Label? label, string? text)
    {
        if (label.Exists())
        {
            label.Text = text;
        }
    }

    public static void ClearOptional(Label? label) => SetOptional(label, null);
}
