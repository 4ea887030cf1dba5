/*
 * Sets a graphic's alpha through a method call, passing the value on unchanged.
 */
using Engine;

namespace Lumo.UI;

public static class GraphicExtensions
{
    public static void SetAlpha(this Graphic graphic, float alpha) => graphic.Alpha = alpha;
}
