/*
 * Carries the credits dialog's controls from the template to the view, which skips a nullable
 * button that was not built.
 */
using Engine;

namespace Scenes.Dashboard.Views;

public sealed class CreditsMapping : RisingDialogMapping
{
    public Button TaveloButton;
    public Button? ContactFormButton;
    public Button? SponsorButton;
    public Button? AssociationButton;
    public Button? SecondaryAssociationButton;
    public Button QuillonButton;
    public Transform MusicContent;
    public Transform MusicViewport;
    public ScrollView MusicScrollview;
}
