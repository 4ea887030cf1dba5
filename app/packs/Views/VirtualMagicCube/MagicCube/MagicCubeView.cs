using Engine;
using Lumo.Collections;
using Lumo.Mediation;
using Lumo.Queues;

namespace Scenes.Dashboard.Views.VirtualMagicCube.MagicCube;

/// <summary>The cube that packs come out of. It belongs to the scene: the desk and the code section share it.</summary>
public sealed class MagicCubeView : View<MagicCubeMapping>
{
    public const string Tag = "MagicCube";
    public const string PacksOutStart = "PacksOutStart";
    public const string PacksOutEnd = "PacksOutEnd";
    public const string CubeUnlockPacksLidOpen = "CubeUnlockPacksLidOpen";
    public const string CubeUnlockPacksLidClose = "CubeUnlockPacksLidClose";

    private const int LidLayer = 1;

    private CubeContentView? _content;

    private CubeContentView Content => _content ??= ui.CubeContent.AddView<CubeContentView>();

    public static MagicCubeView Find() => World.FindByTag(Tag)!.Require<MagicCubeView>();

    /// <summary>The lid opens, the packs and stickers rise and are shown, the lid closes, and they fly off.</summary>
    public IQueueable BuildUnlockAnimation(long packsAmount, List<long>? stickerIds)
    {
        var settings = ui.CubeContent;
        var items = packsAmount + (stickerIds?.Count ?? 0);
        var lidStaysOpen = settings.OutOfCubeTimeout + settings.CloseCubeTimeout + settings.TimeoutBetweenTweens * items;
        return Q.Parallel(
            BuildOpenCube(CubeUnlockPacksLidOpen),
            Content.BuildContentAnimation(packsAmount, stickerIds),
            Q.Script(Q.Timeout(lidStaysOpen), BuildCloseCube(CubeUnlockPacksLidClose)));
    }

    public IQueueable BuildOpenCube(string lidAnimation) => buildStates(PacksOutStart, lidAnimation);

    public IQueueable BuildCloseCube(string lidAnimation) =>
        Q.Parallel(buildStates(PacksOutEnd, lidAnimation), Q.Delegation(ui.Highlight.Stop));

    // The section's own transitions move the cube.
    public IQueueable InTransition() => Q.Base(true);

    public IQueueable OutTransition() => Q.Base(true);

    private Parallel buildStates(string body, string lid) =>
        Q.Parallel(new AnimatorCrossFade(ui.Animator, body, 0), new AnimatorCrossFade(ui.Animator, lid, 0, LidLayer));
}
