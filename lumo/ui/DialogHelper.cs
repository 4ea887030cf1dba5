using System.Collections;
using System.Linq;
using Engine;

namespace Lumo.UI;

public static class DialogHelper
{
    /// <summary>Fits the dialog's height to its content one frame later, when the content has been laid out.</summary>
    public static void Resize(Transform dialog, float baseHeight, VerticalGroup content) =>
        content.StartRoutine(resizeNextFrame(dialog, baseHeight, content));

    private static IEnumerator resizeNextFrame(Transform dialog, float baseHeight, VerticalGroup content)
    {
        yield return null;
        var contentHeight = content.Transform.Children
            .Where(child => child.Owner.IsActive)
            .Sum(child => child.Rect.Height + (child.SiblingIndex == 0 ? 0 : content.Spacing));
        dialog.SizeDelta = dialog.SizeDelta with { Y = baseHeight + contentHeight };
    }
}
