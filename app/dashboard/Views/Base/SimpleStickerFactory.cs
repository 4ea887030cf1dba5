using Engine;
using Lumo.UI;
using ShinyStickers.Services;

namespace Scenes.Dashboard.Views.Base;

public sealed class SimpleStickerFactory
{
    public const string TemplatePath = "Scenes/Dashboard/Base/Sticker_Simple";

    public static Template Template => Instantiator.RequireTemplate(TemplatePath);

    /// <summary>
    /// Makes a filled card under the target; one that is never shown larger than a scale given is drawn from one picture
    /// (see <see cref="SimpleStickerView.LargestFaceScale"/>).
    /// </summary>
    public SimpleStickerView BuildView(IStickerInfo info, SceneObject target, IShinyStickersService shinyService, float largestFaceScale = 0)
    {
        var view = ViewHelper.AddChild(target, Template).Add<SimpleStickerView>();
        view.InitFromFactory(shinyService);
        view.LargestFaceScale = largestFaceScale;
        view.Fill(info);
        return view;
    }
}
