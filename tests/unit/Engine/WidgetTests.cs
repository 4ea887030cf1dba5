/*
 * Drives the engine's button, toggle, slider, scroll view, scrollbar and text input through
 * simulated pointer, wheel and keyboard input, and checks what they report and how they look. Each
 * test builds its widgets in boxes on the screen, feeds input at screen coordinates and runs
 * frames so that time-based movement can settle. Coordinates grow upwards. A list's vertical
 * position is 1 at the top and 0 at the bottom, while its content's anchored Y grows from 0 as it
 * scrolls down.
 */
using System.Collections.Generic;
using System.Numerics;
using Engine;

namespace UnitTests.EngineTests;

public class WidgetTests : InputTest
{
    /// <summary>
    /// Covers 100 to 500 both ways, so that (200, 200) lies on a widget placed here and (900, 900)
    /// lies off it.
    /// </summary>
    private static readonly Rect Place = new(100, 100, 400, 400);

    [Fact]
    public void AButtonShowsItsStatesAndClicksOnlyWhenReleasedOnItAndUsable()
    {
        // State changes and clicks go into one list, so that their order is checked too: the first
        // click must be reported after the button has gone back to Hover.
        var (button, group) = (new Button(), new CanvasGroup());
        List<string> seen = [];
        button.StateChanged += state => seen.Add($"{state}");
        button.Clicked += () => seen.Add("click");
        Box(Root.With(group), "button", Place, button);

        Click(200, 200);
        // A press that is dragged off before the release gives Pressed and Idle but no click.
        Press(200, 200);
        Move(900, 900);
        Release();
        // The group and then the button itself is switched off. Neither of the two clicks that
        // follow may add Pressed or another click to the list.
        group.Interactable = false;
        Click(200, 200);
        (group.Interactable, button.IsInteractable) = (true, false);
        Click(200, 200);

        Assert.Equal("Hover Pressed Hover click Pressed Idle Hover Disabled", string.Join(' ', seen));
    }

    [Fact]
    public void TogglesReportRealChangesAndAGroupKeepsOneOn()
    {
        var group = new RadioGroup();
        var (first, second) = (new Toggle { Group = group, IsOn = true }, new Toggle { Group = group });
        List<string> seen = [];
        first.ValueChanged += isOn => seen.Add($"first {isOn}");
        second.ValueChanged += isOn => seen.Add($"second {isOn}");
        second.Mark = Box(Box(Root, "second", Place, second), "mark", default);

        // First is on already, so setting it again reports nothing. The click then turns second
        // on, and first's loss is reported before second's gain. The second click would leave the
        // group with none on, so it changes nothing.
        first.IsOn = true;
        Click(200, 200);
        Click(200, 200);
        Assert.True(second.Mark.IsActive);
        // Turns first on and thereby second off, mark included, with no report from either: the
        // list still holds just the two changes made by the click.
        first.SetSilently(true);

        Assert.Equal(["first False", "second True"], seen);
        Assert.False(second.IsOn || second.Mark.IsActive);
    }

    [Fact]
    public void ASliderFillsToItsValueAndFollowsThePointer()
    {
        // The track is 400 wide, so a value of 5 out of 20 fills 400 * 5 / 20 = 100 of it.
        var track = Box(Root, "track", Place);
        var fill = Box(track, "fill", default).Transform;
        var slider = track.Add(new Slider { Value = 5, Max = 20, Fill = fill });
        Assert.Equal(100, fill.Size.X);

        // The pointer is 300 along the track of 400, which gives 20 * 300 / 400 = 15. Moved far
        // past the right end while still pressed, it holds the value at the maximum.
        Press(400, 200);
        Assert.Equal(15, slider.Value, 0.01f);
        Move(900, 200);
        Assert.Equal((20, 400), (slider.Value, fill.Size.X));
    }

    [Fact]
    public void DraggingAListScrollsItWithoutClickingAndAFlickGlidesOn()
    {
        var view = List(contentHeight: 4000);
        // The viewport shows the top 400 of the content's 4000, from 3600 upwards, so this row
        // lies at 100 to 300 on the screen, beneath the pointer when it is pressed at 150.
        var row = Box(view.Content.Owner, "row", new Rect(0, 3600, 400, 200)).Add<Button>();
        var clicks = 0;
        row.Clicked += () => clicks++;

        Press(200, 150);
        for (var y = 170; y <= 270; y += 20)
        {
            // Each move has a frame to itself, so the list sees a steady 20 units a frame, which
            // is 1200 a second, and has a speed to glide on with.
            InputFeed.Move(new(200, y));
            RunFrames();
        }

        // Once the list has taken the drag over, the row must have let go of its press, or the
        // release over it would click.
        Assert.NotEqual(WidgetState.Pressed, row.State);
        Feed(() => InputFeed.Release(new(200, 270)));
        var released = view.Content.AnchoredPosition.Y;
        RunSeconds(5);

        Assert.Equal(0, clicks);
        // The pointer travelled 120 units, and the content may lag behind by up to 40. The glide
        // then adds 300 to 700, far from the end at 3600, so it is slowing down and not the end of
        // the list that stops it.
        Assert.InRange(released, 80, 120);
        Assert.InRange(view.Content.AnchoredPosition.Y - released, 300, 700);
        Assert.Equal(Vector2.Zero, view.Velocity);
    }

    [Fact]
    public void ContentBeyondAnEndSpringsBackOrWithoutElasticityReturnsAtOnce()
    {
        var view = List(contentHeight: 1000);
        Press(200, 450);
        // The pointer is pulled down by 320 in all with the content already at its top. The
        // content follows past the end, but by 200 at most, and is back at position 1 a second
        // after the release.
        Move(200, 430);
        Move(200, 130);
        Assert.InRange(view.Content.AnchoredPosition.Y, -200, -50);
        Release();
        RunSeconds(1);
        Assert.Equal(1, view.VerticalPosition, 0.001f);

        List<float> reported = [];
        view.PositionChanged += position => reported.Add(position.Y);
        (view.Elasticity, view.Content.AnchoredPosition) = (0, new Vector2(0, 5000));
        // The content was set to 5000 where 600 is the furthest it can go. Without elasticity it
        // is put at the bottom in one step, so three frames bring one report, of position 0.
        RunFrames(3);
        Assert.Equal([0], reported);
    }

    [Fact]
    public void WheelAndScrollbarMoveTheContentUnlessSomethingCoversThem()
    {
        var view = List(contentHeight: 1600);
        var track = Box(Root, "bar", new Rect(500, 100, 20, 400));
        var bar = view.VerticalScrollbar = track.Add(new Scrollbar { Handle = Box(track, "handle", default).Transform });
        Move(200, 200);
        // The handle's size is the share of the content in view, 400 / 1600 = 0.25, and its value
        // of 1 is the top.
        Assert.Equal((0.25f, 1f), (bar.Size, bar.Value));

        Feed(() => InputFeed.TurnWheel(-2));
        RunSeconds(1);
        Assert.Equal(2 * view.WheelStep, view.Content.AnchoredPosition.Y, 0.1f);

        // Y 300 is the middle of a track that runs from 100 to 500, so the click brings the
        // content halfway.
        Click(510, 300);
        Assert.Equal(0.5f, view.VerticalPosition, 0.001f);

        // A box on a canvas sorted above the list takes the pointer, so the same turn of the wheel
        // that scrolled before must now leave the position as it was.
        Box(NewCanvas(sortOrder: 9), "overlay", Place);
        Move(200, 200);
        Feed(() => InputFeed.TurnWheel(-2));
        RunSeconds(1);
        Assert.Equal(0.5f, view.VerticalPosition, 0.001f);

        // At 300 the content is shorter than the viewport of 400. There is nothing left to scroll,
        // so the scrollbar's track is hidden and the content goes back to its top.
        view.Content.Size = new Vector2(400, 300);
        RunSeconds(1);
        Assert.False(track.IsActive);
        Assert.Equal(0, view.Content.AnchoredPosition.Y, 0.1f);
    }

    [Fact]
    public void TextIsEditedByWholeCharactersWithSelectionClipboardAndLimit()
    {
        var input = Field(y: 100);
        input.MaxLength = 12;
        Click(400, 130);

        // The line break is dropped on entry. The emoji is two UTF-16 units but one character, so
        // a single backspace must remove both.
        Type("go\n team😀");
        Hit(Key.Backspace);
        Assert.Equal("go team", input.Text);

        // Selects the last word, cuts it and pastes it at the start, which leaves "teamgo ", 7
        // long. The next five characters fill the limit of 12, and the emoji after them no longer
        // fits. The label's plain text shows that a typed <b> is kept as text and not taken as
        // markup.
        Hit(Key.Left, KeyModifiers.Control | KeyModifiers.Shift);
        Hit(Key.X, KeyModifiers.Control);
        Hit(Key.Home);
        Hit(Key.V, KeyModifiers.Control);
        Type(" <b>!😀");
        Assert.Equal(("team <b>!go ", "team <b>!go "), (input.Text, input.Label!.PlainText));

        // One unit inside the field's left edge puts the caret before the first character, which
        // Delete then removes.
        Click(101, 130);
        Hit(Key.Delete);
        Assert.Equal("eam <b>!go ", input.Text);
    }

    [Fact]
    public void APasswordIsNeitherShownNorCopiedAndALongTextKeepsItsCaretInView()
    {
        var input = Field(y: 100);
        (input.IsMasked, Clipboard.Text) = (true, "before");
        Click(400, 130);

        Type(new string('x', 60) + "😀");
        // The field ends at x 500, so a caret just short of it shows that the long text has been
        // shifted to keep the caret in view.
        Assert.InRange(input.Caret!.Transform.Position.X, 490, 500);
        Hit(Key.A, KeyModifiers.Control);
        Hit(Key.C, KeyModifiers.Control);

        // The 60 letters and the emoji make 61 bullets, one for each character and not for each
        // UTF-16 unit. The copy has left the clipboard as it was.
        Assert.Equal((new string('•', 61), "before"), (input.Label!.Text, Clipboard.Text));
    }

    [Fact]
    public void TabWalksTheReachableFieldsAndACoverBlocksTheKeys()
    {
        var (name, covered, password) = (Field(y: 500), Field(y: 300), Field(y: 100));
        // Lies over the middle field, at 300 to 360, so that Tab must pass from the top field
        // straight to the bottom one.
        Box(Root, "cover", new Rect(0, 280, 600, 100));
        List<string> seen = [];
        name.Blurred += text => seen.Add($"blur {text}");
        password.Submitted += text => seen.Add($"submit {text}");
        Click(400, 530);

        // No frames are run here between the text, the Tab and the next text, so the order in
        // which they are fed has to decide which field gets which.
        InputFeed.TypeText("ana");
        InputFeed.PressKey(Key.Tab);
        InputFeed.TypeText("secret");
        Hit(Key.Enter);
        // The password field still has the focus when the overlay covers it, yet neither the text
        // nor the second Enter may reach it.
        Box(NewCanvas(sortOrder: 9), "overlay", new Rect(0, 0, 900, 900));
        Type("more");
        Hit(Key.Enter);

        Assert.Equal(["blur ana", "submit secret"], seen);
        Assert.Equal(("", "secret"), (covered.Text, password.Text));
    }

    /// <summary>
    /// Makes a list with a viewport at Place. The content hangs by its top left corner from the
    /// viewport's, so its anchored Y is 0 at the top and contentHeight - 400 at the bottom.
    /// </summary>
    private ScrollView List(float contentHeight)
    {
        var viewport = Box(Root, "list", Place, new RectClip());
        var content = Box(viewport, "content", default).Transform;
        content.Pivot = Vector2.UnitY;
        content.Place(Vector2.UnitY, Vector2.UnitY, Vector2.Zero, new Vector2(400, contentHeight));
        return viewport.Add(new ScrollView { Content = content });
    }

    /// <summary>
    /// Makes a text field from x 100 to 500 and 60 high, with its label and caret as children
    /// inside its clip.
    /// </summary>
    private TextInput Field(float y)
    {
        var field = Box(Root, "field", new Rect(100, y, 400, 60), new RectClip());
        return field.Add(new TextInput
        {
            Label = Box(field, "text", new Rect(0, 0, 400, 60)).Add(new Label()),
            Caret = Box(field, "caret", new Rect(0, 0, 2, 0)).Add(new Shape()),
        });
    }
}
