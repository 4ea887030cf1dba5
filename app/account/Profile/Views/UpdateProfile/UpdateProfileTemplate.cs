/*
 * Builds the profile form's object tree and fills UpdateProfileMapping on the way. Assignments
 * inside the layout calls both place an element and store its reference for the view. Each of the
 * three inputs goes through field, which puts a caption above it and an objection bubble below.
 */
using System;
using Engine;
using Profile.Views.UpdateProfile.Base;
using Profile.Views.UpdateProfile.CountryInput;
using Profile.Views.UpdateProfile.StringInput;
using Profile.Views.UpdateProfile.ValidationError;
using Theming;

namespace Profile.Views.UpdateProfile;

internal static class UpdateProfileTemplate
{
    public const string Path = "Profile/Section - UpdateProfile";

    private const float FormHeight = 420;
    private const float RoomForGlow = 10;

    [ResourcePath(Path)]
    public static SceneObject Build() => Kit.Section<UpdateProfileMapping>(ui =>
    {
        // Made before the layout because the link component is added to this label's own object.
        ui.TermsText = Kit.Caption().Rich();
        ui.TermsLinkedText = ui.TermsText.Owner.Add(Kit.Links());
        // The form scrolls within a fixed height of 420, so more fields do not make the dialog
        // taller.
        ui.ScrollRect = Kit.Scroller(Kit.Column(
            Kit.Row(Kit.Emblem("card-account-details", Palette.Teal), Kit.Body("profile.update.info").Flexible()),
            ui.Username = field<StringInputMapping>("profile.update.username", it => it.Input = Kit.Field()),
            ui.Email = field<StringInputMapping>("profile.update.email", it => it.Input = Kit.Field()),
            ui.Country = field<CountryInputMapping>("profile.update.country", it => it.SelectBox = selectBox()))
            .Padded(RoomForGlow, RoomForGlow)).Tall(FormHeight);
        return
        [
            ui.Dialog = Kit.Dialog("profile.update.title",
                ui.ScrollRect,
                ui.TermsText,
                ui.SubmitButton = Kit.PrimaryButton("general.continue"),
                ui.CloseButton = Kit.CloseButton()),
        ];
    });

    /// <summary>
    /// The input callback must store the control in the mapping it is given and return it, as "it
    /// =&gt; it.Input = Kit.Field()" does in one expression.
    /// </summary>
    private static T field<T>(string captionKey, Func<T, ISceneElement> input) where T : AbstractInputMapping, new() =>
        Kit.Part<T>(ui => [Kit.Caption(captionKey), input(ui), ui.ValidationError = objection()])
            .Having(new VerticalGroup { Spacing = 10, ExpandsWidth = true });

    private static LumoSelectBox selectBox()
    {
        // One label serves twice: it is laid out in the picker and given to the select box.
        var label = Kit.Body().OneLine().Flexible();
        return Kit.PickerField(Kit.Icon("earth", Palette.Teal), label).Owner.Add(new LumoSelectBox { Label = label });
    }

    /// <summary>
    /// The pill is stored as a group because ValidationErrorView animates ErrorBubble as a whole.
    /// </summary>
    private static ValidationErrorMapping objection() => Kit.Part<ValidationErrorMapping>(ui =>
    [
        ui.ErrorBubble = Kit.Pill(Palette.Error, 54, Kit.Icon("alert-circle", Palette.White, 36),
            ui.Label = Kit.Caption().OneLine().Tinted(Palette.White)).At(Anchor.Left).AsGroup(),
    ]).Tall(54);
}
