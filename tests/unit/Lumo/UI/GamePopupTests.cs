/*
 * Plays through the game's popup templates with taps, drags and the wheel. Callbacks write to
 * Trace and AssertTrace compares it, so a tap that hits a covered row shows up as a missing entry.
 * RunSeconds between the steps gives popups and scrolling time to settle.
 */
using System.Linq;
using Engine;
using Lumo.Notifications;
using Lumo.SelectionPopup;

namespace UnitTests.LumoTests;

/// <summary>The game's own templates, worked as a player would.</summary>
public sealed class GamePopupTests : UiTest
{
    public GamePopupTests() => UseTheGamesTemplates();

    [Fact]
    public void AnErrorLiesAboveTheBlockAndTheBlockAboveAChooser()
    {
        new SelectionPopupService().Ask([new SelectionEntry("Only", () => Trace.Add("chosen"))]);
        Notifier.ShowError("Something went wrong", [], "", () => Trace.Add("closed"));
        Suspender.Delay("request");
        RunSeconds(3);
        // The error can be closed while the request still blocks input, but the tap on row 0 after
        // it must not get through until Finish.
        Tap(World.FindComponent<ErrorMapping>()!.OkButton.Owner);
        RunSeconds(0.5f);
        Tap("0");
        AssertTrace("closed");

        Suspender.Finish("request");
        RunSeconds(1);
        Tap("0");
        AssertTrace("chosen");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLastOfManyChoicesCanBeReached(bool byWheel)
    {
        // Indexes run from 0 to 249, so the row tapped at the end is the last one.
        var choices = Enumerable.Range(0, 250).Select(index => new SelectionEntry($"Row {index}", () => Trace.Add($"{index}")));
        new SelectionPopupService().Ask([.. choices]);
        RunSeconds(0.5f);
        var handle = CentreOf(World.FindComponent<Scrollbar>()!.Handle!.Owner);
        if (byWheel)
        {
            Move(WholeScreen.Center.X, WholeScreen.Center.Y);
            InputFeed.TurnWheel(-500);
        }
        else
        {
            // Pulling the handle to Y 0 takes the list to its end.
            Drag(handle, handle with { Y = 0 });
        }

        RunSeconds(2);
        Tap("249");
        AssertTrace("249");
    }
}
