/*
 * Reports presses on the credits links as keys through OpenLinkSignal and leaves it to the
 * mediator to find the addresses. Init wires the buttons, then puts off the scrolling check until
 * the layout has run.
 */
using Engine;
using Lumo.Queues;
using Lumo.Signals;
using Lumo.UI;

namespace Scenes.Dashboard.Views;

public sealed class CreditsView : RisingDialogView<CreditsMapping>
{
    public const string TaveloLink = "tavelo_link";
    public const string ContactFormLink = "contact_form_link";
    public const string SponsorLink = "sponsor_link";
    public const string AssociationLink = "association_link";
    public const string QuillonLink = "quillon_link";

    public Signal<string> OpenLinkSignal { get; } = new();

    public override void Init()
    {
        base.Init();
        link(ui.TaveloButton, TaveloLink);
        link(ui.ContactFormButton, ContactFormLink);
        link(ui.SponsorButton, SponsorLink);
        link(ui.AssociationButton, AssociationLink);
        // Both association buttons send the same key, so they lead to the same address.
        link(ui.SecondaryAssociationButton, AssociationLink);
        link(ui.QuillonButton, QuillonLink);

        // The list has its height only after the first layout.
        Q.Yielding().Play(toggleMusicScrolling);
    }

    /// <summary>
    /// Does nothing for a button that the template left out. It fires on press down, without
    /// waiting for the release.
    /// </summary>
    private void link(Button? button, string key)
    {
        if (button is not null)
        {
            UIHelper.DetectPressDown(button, () => OpenLinkSignal.Dispatch(key));
        }
    }

    private void toggleMusicScrolling()
    {
        // The dialog may have been destroyed while this call was waiting.
        if (!IsDestroyed)
        {
            float content = ui.MusicContent.Size.Y, viewport = ui.MusicViewport.Size.Y;
            Log.Warn($"toggle bool: {content > viewport} content: {content} viewport: {viewport}");
            // Scrolls only when the text is taller than its window: 200 in a viewport of 60
            // scrolls, while equal heights stay still.
            ui.MusicScrollview.ScrollsVertically = content > viewport;
        }
    }
}
