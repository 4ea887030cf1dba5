/*
 * Builds small trees of scene objects, lets the layout run, and compares the sizes and places that
 * come out with ones worked out by hand. Box makes a root of a given size, Child hangs further
 * objects under it, and Placement reads the result back. Each test makes its changes, runs frames
 * or a layout pass, and only then asserts. Paragraph plays content whose height depends on its
 * width, and counts how often it is measured.
 */
using System;
using System.Linq;
using System.Numerics;
using Engine;

namespace UnitTests.EngineTests;

public class LayoutTests : EngineTest
{
    /// <summary>
    /// Padding and spacing take 30 of the width. At 230 the remaining 200 lie halfway between the
    /// minimum sum of 100 and the preferred sum of 300, so each child gets half of its own gap: 50
    /// + 25 and 50 + 75. At 430 the 100 beyond the preferred sum go to the flexible child.
    /// </summary>
    [Theory]
    [InlineData(100, 50, 50)] // no room: the minimum sizes
    [InlineData(230, 75, 125)] // halfway to the preferred sizes
    [InlineData(330, 100, 200)]
    [InlineData(430, 100, 300)] // the rest goes to the flexible one
    public void ALineSharesItsRoomFromMinimumOverPreferredToFlexible(float width, float first, float second)
    {
        var row = Box(width, 80, new HorizontalGroup { Spacing = 10, Padding = new Padding(10) });
        var fixedChild = Child(row, new LayoutElement { MinWidth = 50, PreferredWidth = 100, PreferredHeight = 20 });
        var flexible = Child(
            row, new LayoutElement { MinWidth = 50, PreferredWidth = 200, FlexibleWidth = 1, FlexibleHeight = 1 });

        RunFrames();

        // Of the 60 inside the padding, this child keeps its preferred height of 20, while the one
        // with a flexible height fills it.
        Assert.Equal(new Rect(10, 10, first, 20), Placement(fixedChild));
        Assert.Equal(new Rect(20 + first, 10, second, 60), Placement(flexible));
    }

    [Theory]
    [InlineData(ChildAlignment.TopLeft, 0, 0)]
    [InlineData(ChildAlignment.Center, 80, 90)]
    [InlineData(ChildAlignment.BottomRight, 160, 180)]
    public void ChildrenThatKeepTheirSizeAreAligned(ChildAlignment alignment, float x, float y)
    {
        var column = Box(200, 200, new VerticalGroup { Alignment = alignment, ControlsWidth = false, ControlsHeight = false });
        var child = Child(column);
        // The column is laid out once before the child has its size, so the second run must notice
        // a change of Size alone.
        RunFrames();

        child.Size = new Vector2(40, 20);
        RunFrames();

        Assert.Equal(new Rect(x, y, 40, 20), Placement(child));
    }

    [Fact]
    public void HeightsAreMeasuredAtThePlacedWidthsThroughNestedGroups()
    {
        var column = Box(300, 0, new VerticalGroup { ExpandsWidth = true }, new ContentFitter { FitsHeight = true });
        var row = Child(column, new HorizontalGroup());
        Child(row, new LayoutElement { MinWidth = 100 });
        // The row is widened to 300 and its first child takes 100, so the paragraph gets 200 and
        // asks for 6000 / 200 = 30. A height measured at any other width would differ.
        var paragraph = Child(row, new Paragraph(area: 6000));

        LayoutPass.Run();

        Assert.Equal(new Vector2(200, 30), paragraph.Size);
        Assert.Equal(30, column.Size.Y);
    }

    [Fact]
    public void AGroupFollowsEveryChangeOfItsChildrenAndRestsOtherwise()
    {
        var list = Box(100, 0, new VerticalGroup(), new ContentFitter { FitsHeight = true });
        var rows = Enumerable.Range(0, 4).Select(_ => Child(list, new LayoutElement { PreferredHeight = 10 })).ToArray();
        // An area of 0 asks for no height, so the watcher counts measurements without adding to
        // the expected sums.
        var watcher = new Paragraph(area: 0);
        Child(list, watcher);
        (Action Change, float Height)[] steps =
        [
            (() => { }, 40),
            (() => rows[0].Owner.IsActive = false, 30),
            (() => rows[1].Owner.Destroy(), 20),
            (() => rows[2].Owner.Require<LayoutElement>().IsIgnored = true, 10),
            (() => rows[3].Owner.Require<LayoutElement>().PreferredHeight = 25, 25),
            (() => rows[3].SetParent(null), 0),
        ];

        foreach (var (change, height) in steps)
        {
            change();
            RunFrames();
            Assert.Equal(height, list.Size.Y);
        }

        var timesMeasured = watcher.TimesMeasured;
        RunFrames(3);
        Assert.Equal(timesMeasured, watcher.TimesMeasured);
    }

    [Fact]
    public void ChangesMadeWhileInactiveAreLaidOutOnActivation()
    {
        var list = Box(100, 0, new VerticalGroup(), new ContentFitter { FitsHeight = true });
        list.Owner.IsActive = false;
        Child(list, new LayoutElement { PreferredHeight = 70 });
        RunFrames();

        list.Owner.IsActive = true;
        RunFrames();

        Assert.Equal(70, list.Size.Y);
    }

    [Fact]
    public void AGridWrapsAtItsWidthAndAsksForTheHeightOfItsRows()
    {
        // Two cells and a gap take 210 of the 250 and a third would need 320, so five cells make
        // three rows: 3 * 50 + 2 * 5 = 160. At exactly 320 three fit, the fourth cell starts the
        // second row, and the height falls to 105.
        var grid = Box(
            250, 0, new GridGroup { CellSize = new(100, 50), Spacing = new(10, 5) }, new ContentFitter { FitsHeight = true });
        var cells = Enumerable.Range(0, 5).Select(_ => Child(grid)).ToArray();
        RunFrames();
        Assert.Equal((new Rect(110, 55, 100, 50), 160f), (Placement(cells[3]), grid.Size.Y));

        grid.Size = new Vector2(320, 0);
        RunFrames();
        Assert.Equal((new Rect(0, 55, 100, 50), 105f), (Placement(cells[3]), grid.Size.Y));
    }

    /// <summary>
    /// In a parent of 300 x 400 the width decides the size inside, 300 / 2 = 150 high; to cover it
    /// the height decides, 400 * 2 = 800 wide.
    /// </summary>
    [Theory]
    [InlineData(AspectMode.InsideParent, 300, 150)]
    [InlineData(AspectMode.CoverParent, 800, 400)]
    public void AnAspectFitterFollowsItsParent(AspectMode mode, float width, float height)
    {
        var frame = Box(100, 100);
        var picture = Child(frame, new AspectFitter { Mode = mode, Ratio = 2 });
        RunFrames();

        frame.Size = new Vector2(300, 400);
        RunFrames();

        Assert.Equal(new Vector2(width, height), picture.Size);
    }

    private static Transform Box(float width, float height, params Component[] components)
    {
        var box = new SceneObject("Box", components).Transform;
        box.Size = new Vector2(width, height);
        return box;
    }

    private static Transform Child(Transform parent, params Component[] components) =>
        parent.Owner.AddChild(new SceneObject("Child", components)).Transform;

    /// <summary>The child's rectangle, measured from its parent's top left corner.</summary>
    private static Rect Placement(Transform child) => new(
        child.LocalPosition.X + child.Rect.Left - child.Parent!.Rect.Left,
        child.Parent.Rect.Top - child.LocalPosition.Y - child.Rect.Top,
        child.Size.X,
        child.Size.Y);

    /// <summary>Like text, it takes any width and is the taller the narrower it gets.</summary>
    private sealed class Paragraph(float area) : Component, ILayoutElement
    {
        public int TimesMeasured { get; private set; }

        public LayoutSize Measure(Axis axis)
        {
            TimesMeasured++;
            // The height is divided by the width already placed, so widths must be settled before
            // heights are measured.
            return axis == Axis.Horizontal ? new(0, 0, 1) : new(0, area / Transform.Size.X);
        }
    }
}
