/*
 * Gathers the parts of the whole opening screen, with nested mappings for packs, cards, dialog,
 * background and drag handling, and default times for its fades and waits. PackOpeningTemplate
 * fills in the parts.
 */
using Engine;
using Lumo.Mediation;
using PackOpening.Views.DragLine;
using PackOpening.Views.Pack;

namespace PackOpening.Views;

public sealed class PackOpeningMapping : ViewMapping
{
    /// <summary>Active only while a pack is presented.</summary>
    public SceneObject Go;

    public PacksMapping Packs;
    public SceneObject TitleHolder;
    public CanvasGroup Title;
    public ContentMapping content;
    public DialogMapping Dialog;
    public BackgroundMapping Background;
    public DragLineHandlerMapping DragLineHandler;

    /// <summary>Shown while the pack waits to be opened.</summary>
    public CanvasGroup StartDialog;

    /// <summary>
    /// Sits inside StartDialog, so it fades and hides along with it.
    /// </summary>
    public Button FastButton;
    public float TitleInTimeout = 0.3f;
    public float TitleFadeInTime = 0.6f;
    public float TitleFadeOutTime = 0.3f;
    public float PackOutTimeout = 0.1f;
    public float DialogToContentShowOutTime = 0.1f;
    public float StartDialogFadeTime = 0.35f;
}
