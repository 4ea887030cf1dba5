using Engine;
using Lumo.UI;
using ShinyStickers.Services;

namespace Scenes.Dashboard.Views.Base;

public sealed class SimpleStickerFactory
{
    public const string TemplatePath = "Scenes/Dashboard/Base/Sticker_Simple";

    public static Template Template => Instantiator.RequireTemplate(TemplatePath);

    /// <summary>Makes a filled card under the target.</summary>
    public SimpleStickerView BuildView(IStickerInfo info, SceneObject target, IShinyStickersService shinyService)
    {
        var view = ViewHelper.AddChild(target, Template).Add<SimpleStickerView>();
        view.InitFromFactory(shinyService);
        view.Fill(info);
        return view;
    }
}
