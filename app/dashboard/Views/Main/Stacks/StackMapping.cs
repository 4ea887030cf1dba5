using Engine;
using Lumo.Mediation;
using Scenes.Dashboard.Views.Layouters;

namespace Scenes.Dashboard.Views.Main.Stacks;

public sealed class StackMapping : ViewMapping
{
    public Template StickerTemplate;

    /// <summary>Its transform is the pile's place and the cards' parent.</summary>
    public StackLayouterMapping StackLayouter;

    public SceneObject NoStickersMarker;
    public Label StickerAmount;
}
