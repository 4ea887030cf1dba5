using Behaviours;
using Engine;
using Lumo.Mediation;
using Scenes.Dashboard.Views.Main;
using Scenes.Dashboard.Views.Main.Banners;
using Scenes.Dashboard.Views.Main.Stacks;

namespace Scenes.Dashboard.Views;

public sealed class MainMapping : ViewMapping
{
    public NavigationMapping Navigation;
    public PacksMapping Packs;
    public StackMapping SwapStack;
    public StackMapping TempStack;
    public Main.AlbumMapping Album;
    public DailyPacksMapping DailyPacks;
    public PrefillCodeMapping PrefillCode;
    public BannersMapping Banners;
    public Challenges.Views.Main.BubbleMapping ChallengeBubble;
    public Swap.Views.Main.Bubble.BubbleMapping ReceivedSwapBubble;
    public SceneObject MagicCube;
    public SceneObject ScanArea;
    public MainScreenRatioScaler MainScreenRatioScaler;

    /// <summary>The middle of the album's cover. Its local scale is its world scale, from <see cref="Theming.Kit.AlbumSize"/>.</summary>
    public Transform AlbumTransform;

    // Without the album scale, the album stays where it is, since the book takes off from it and lands on it.
    public Timeline DirectorInWithAlbumScale;
    public Timeline DirectorOutWithAlbumScale;
    public Timeline DirectorInNoAlbumScale;
    public Timeline DirectorOutNoAlbumScale;
}
