using Engine;
using Lumo.Animation;
using Lumo.Mediation;
using Lumo.Scripts.Particles;
using Scenes.Dashboard.Views.VirtualMagicCube.EnterCode;
using Scenes.Dashboard.Views.VirtualMagicCube.ScanCode;

namespace Scenes.Dashboard.Views.VirtualMagicCube;

public sealed class VirtualMagicCubeMapping : ViewMapping
{
    public CanvasGroup Window;
    public Button CloseButton;
    public Label TitleLabel;

    /// <summary>The words over the cube while a code's reward comes out of it.</summary>
    public CanvasGroup RewardNote;

    public SceneObject iOSReviewInfo;
    public SceneObject iOSTextInfo;
    public PreEnteredCodeMapping PreEnteredCode;
    public SceneObject EnterAndScanCodeGo;
    public EnterCodeMapping EnterCode;
    public ScanCodeMapping ScanCode;
    public SimpleAnimationPlayersMapping? BgDecoAnimation;
    public SimpleAnimatedDecorMapping? ShineSfx;

    /// <summary>Where the cube stands while the section is shown, in the plane that the cube's camera sees.</summary>
    public Transform InMarkerVirtualMagicCube;
}
