/*
 * Lays out labels with a long German caption and checks how they give way when room is short. Each
 * test builds its layout through a Template, copies it and runs two frames before it reads sizes,
 * since the measures come from the finished layout.
 */
using System.Linq;
using Engine;
using Theming;
using TextStyle = Theming.TextStyle;

namespace UnitTests.ThemingTests;

public sealed class KitTests : EngineTest
{
    private const string LongCaption = "Mit einem bereits bestehenden Konto anmelden";

    public KitTests() => Resources.Register(typeof(Kit).Assembly);

    [Fact]
    public void Long_translations_wrap_or_shrink_inside_a_dialog_that_grows_to_hold_them()
    {
        // The first child of the copied canvas is the dialog itself, which the checks below
        // measure against.
        var dialog = new Template(() => Kit.Make(new Canvas()).Holding(
            Kit.Dialog(Kit.Title().Showing(LongCaption),
                Kit.Body().Showing(string.Join(' ', Enumerable.Repeat(LongCaption, 5))),
                Kit.CheckBox(Kit.Body().Showing($"{LongCaption} {LongCaption}")),
                Kit.Row(captioned(Kit.Button()), captioned(Kit.PrimaryButton())),
                Kit.CloseButton())).Owner).Copy().Transform.Children[0];

        RunFrames(2);

        Assert.Equal(Kit.DialogWidth, dialog.Size.X);
        Assert.All(dialog.Owner.GetAllInChildren<Label>(), label =>
        {
            Assert.True(label.TextBounds.Width <= label.Transform.Size.X + 1, $"{label.Transform.Path} is too narrow");
            Assert.True(label.TextBounds.Height <= label.Transform.Size.Y + 1, $"{label.Transform.Path} is too low");
            // Corners are taken to world space and back into the dialog's own, so labels nested at
            // any depth are held to the same rectangle.
            Assert.All(label.Transform.WorldCorners(), corner => Assert.True(dialog.Rect.Contains(dialog.PointToLocal(corner).XY)));
        });

        static Button captioned(Button button) => button.Tuned(it => it.CaptionLabel.Text = LongCaption);
    }

    [Fact]
    public void Text_short_of_room_keeps_its_size_and_wraps_in_a_column_and_shrinks_no_further_than_a_caption_in_a_fixed_box()
    {
        // Both are assigned inside the template's builder, so they hold null until it has run.
        Label inColumn = null!, inBox = null!;
        new Template(() => Kit.Make(new Canvas()).Holding(
            Kit.Column(0, inColumn = Kit.Body().Showing(LongCaption), Kit.Box().Tall(60)).Sized(500, 100),
            inBox = Kit.Body().Showing($"{LongCaption} {LongCaption}").Sized(500, 60)).Owner).Copy();

        RunFrames(2);

        // The column is 100 high and also holds a box 60 tall, yet the text keeps its body size
        // and takes two lines.
        Assert.Equal((TextStyle.Body.Size, 2), (inColumn.ShownFontSize, inColumn.LineCount));
        Assert.True(inColumn.Transform.Size.Y >= inColumn.TextBounds.Height, "the column squeezed the lines");
        Assert.Equal(TextStyle.Caption.Size, inBox.ShownFontSize);
    }
}
