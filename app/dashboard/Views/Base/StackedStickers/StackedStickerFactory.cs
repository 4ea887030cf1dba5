/*
 * Names the pile template's resource path and looks the template up on each access.
 */
using Engine;
using Lumo.UI;

namespace Scenes.Dashboard.Views.Base.StackedStickers;

public static class StackedStickerFactory
{
    public const string TemplatePath = "Scenes/Dashboard/Base/Stacked_Sticker";

    public static Template Template => Instantiator.RequireTemplate(TemplatePath);
}
