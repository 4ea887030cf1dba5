using System.Numerics;
using Lumo.Mediation;
using Lumo.Queues;
using Lumo.Sections;
using Lumo.UI;

namespace Scenes.Dashboard.Views.VirtualAlbum.SingleSticker;

/// <summary>A popup of the album, hidden until it is asked for; it slides in from below over a fading backdrop.</summary>
public abstract class AlbumPopupView<TMapping> : View<TMapping> where TMapping : AlbumPopupMapping
{
    private const float Time = 0.3f;

    /// <summary>Wires the close buttons and hides the popup.</summary>
    public void Init(System.Action close)
    {
        foreach (var button in ui.CloseButtons)
        {
            UIHelper.DetectClick(button, close);
        }

        Owner.IsActive = false;
        OnInit();
    }

    public void ShowPopup()
    {
        Owner.IsActive = true;
        Q.Parallel(CanvasGroupTransitions.Move.In(ui.Dialog, -Vector3.UnitY, Time), CanvasGroupTransitions.Fade.In(ui.Backdrop, Time))
            .Play();
    }

    public void HidePopup() => Q.Script(
        Q.Parallel(CanvasGroupTransitions.Move.Out(ui.Dialog, Vector3.UnitY, Time), CanvasGroupTransitions.Fade.Out(ui.Backdrop, Time)),
        Q.Delegation(() =>
        {
            if (!IsDestroyed)
            {
                Owner.IsActive = false;
            }
        })).Play();

    protected virtual void OnInit() { }
}
