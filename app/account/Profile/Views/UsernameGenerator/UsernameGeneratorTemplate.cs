/*
 * Builds the username dialog and fills UsernameGeneratorMapping for the view. The options and the
 * reshuffle button are made before the layout, since further references are taken from them or
 * they are placed as a group. The options share a column with the notice about a taken name.
 */
using Engine;
using Profile.Views.UsernameGenerator.UsernameOption;
using Theming;

namespace Profile.Views.UsernameGenerator;

internal static class UsernameGeneratorTemplate
{
    public const string Path = "Profile/Section - UsernameGenerator";

    private const float OptionHeight = 124;
    private const float OptionGap = 20;

    [ResourcePath(Path)]
    public static SceneObject Build() => Kit.Section<UsernameGeneratorMapping>(ui =>
    {
        ui.UsernameOptions = [option(), option(), option()];
        ui.ReshuffleButton = Kit.Button(icon: "dice-multiple");
        // Caption and icon belong to the button, so they can only be fetched once it exists.
        ui.ReshuffleText = ui.ReshuffleButton.CaptionLabel;
        ui.ReshuffleIcon = ui.ReshuffleButton.Owner.GetInChildren<VectorImage>()!;
        // As tall as one option and floating along the column's top, so it covers the first
        // option's place without pushing the others down.
        ui.AlreadyTakenText = Kit.Text(TextStyle.Strong).Tinted(Palette.Error).AlongTop(OptionHeight).Floating();
        return
        [
            ui.BgDecoAnimation = Kit.Decorations(
                Kit.Pack(620).Turned(12).At(-760, -140).SlidingIn(-500, -200),
                Kit.AlbumCover(680).Turned(-9).At(800, -100).SlidingIn(500, -200, delay: 0.05f)),
            ui.Dialog = Kit.Dialog(ui.TitleText = Kit.Title(),
                ui.InfoText = Kit.Body().Centered(),
                Kit.Column(OptionGap, [ui.AlreadyTakenText, .. ui.UsernameOptions])
                    .Gathered(ChildAlignment.BottomCenter).Tall(3 * OptionHeight + 2 * OptionGap),
                Kit.Divider(),
                Kit.Row(
                    ui.PreviousNamesButton = Kit.LinkButton("profile.username_generator.btn_previous_names"),
                    ui.BackToNamesButton = Kit.LinkButton("profile.username_generator.btn_back_to_names"),
                    Kit.Spacer(),
                    ui.ReshuffleButton,
                    ui.ReshuffleOnlySpacing = Kit.Spacer().Owner),
                ui.BackButton = Kit.CloseButton()),
        ];
    });

    /// <summary>
    /// The button's own caption serves as the option's label and is made rich text, because
    /// usernames are drawn with a coloured suffix.
    /// </summary>
    private static UsernameOptionMapping option() => Kit.Part<UsernameOptionMapping>(ui =>
    {
        ui.ChooseButton = Kit.Button(ButtonStyle.Berry, icon: "tshirt-crew").Tall(OptionHeight);
        ui.Label = ui.ChooseButton.CaptionLabel.Tuned(label => (label.IsRich, label.FontSize) = (true, TextStyle.Heading.Size));
        return [ui.ChooseButton];
    }).Having(new FrameGroup());
}
