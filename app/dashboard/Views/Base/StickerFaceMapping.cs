using Behaviours;
using Lumo.Mediation;
using ShinyStickers.Views;

namespace Scenes.Dashboard.Views.Base;

/// <summary>The parts of a sticker's printed face that a template hands on to its own mapping.</summary>
public sealed class StickerFaceMapping : ViewMapping
{
    /// <summary>It also knows the plain background.</summary>
    public UIStickerImage Image;

    /// <summary>It also knows the picture's raw image.</summary>
    public ShinyStickerMapping Shiny;
}
