/*
 * Checks the text commands that drive the game, each answered by a line of JSON. The constructor
 * builds a menu of three buttons whose clicks add their text to _clicked, and an interpreter that
 * shares a verdict with the test. Tests send commands through Answer, or through Error when only
 * the failure matters, and then look at the reply and at what was clicked.
 */
using System;
using System.Collections;
using System.Linq;
using System.Numerics;
using System.Text.Json.Nodes;
using Driver;
using Engine;
using Lumo.I18n.Backends;
using UnitTests.EngineTests;

namespace UnitTests.DriverTests;

public sealed class InterpreterTests : InputTest
{
    private readonly Verdict _verdict = new();
    private readonly Interpreter _interpreter;
    private string _clicked = "";

    public InterpreterTests()
    {
        _interpreter = new Interpreter(new Stepper(() => false), _verdict, []);
        Root.Add(new MenuMapping
        {
            PlayButton = AddButton("Button", "Play", 100),
            Rows = [AddButton("Row", "One", 300), AddButton("Row", "Two", 500)],
        });
    }

    public override void Dispose()
    {
        _verdict.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The number after # counts from one, within an array member (Rows#2) or among objects of the
    /// same name (Row#1).
    /// </summary>
    [Theory]
    [InlineData("PlayButton", "Play")]
    [InlineData("Button", "Play")]
    [InlineData("Rows#2", "Two")]
    [InlineData("Row#1", "One")]
    [InlineData("Two", "Two")]
    public void TapFindsATargetByFieldNameObjectNameOrText(string target, string clicked)
    {
        Assert.Equal("""{"ok":true}""", _interpreter.Answer($"tap {target}"));
        Assert.Equal(clicked, _clicked);
    }

    [Fact]
    public void TapWaitsForACoverToGoAndAFailureTellsWhatIsThere()
    {
        // The cover lies over Play, at y 100 to 200, but not over the rows from 300 on. So the
        // failure still lists Play among the texts, but not among the targets.
        var cover = Box(NewCanvas(sortOrder: 1), "Cover", new Rect(0, 0, 900, 250));
        IEnumerator LiftLater()
        {
            yield return Wait.Seconds(15);
            cover.Destroy();
        }

        cover.Require<HitArea>().StartRoutine(LiftLater());

        Assert.EndsWith("Texts: Play | One | Two. Targets: Rows (One), Rows (Two).", Error("tap Play"));
        // The first tap gives up before the 15 seconds are over; the second waits past them and
        // hits the button.
        Assert.Null(Error("tap Play"));
        Assert.Equal("Play", _clicked);
    }

    [Fact]
    public void SeeLeavesOutWhatIsFadedDisabledOrOffScreenAndCountsFromTheTop()
    {
        var rows = Root.Require<MenuMapping>().Rows;
        rows[0].Owner.Add(new CanvasGroup { Alpha = 0, Interactable = false });
        rows[1].Transform.AnchoredPosition = new Vector2(-900, 0);

        var sight = JsonNode.Parse(_interpreter.Answer("see"))!;

        Assert.Equal("""["Play"]""", sight["texts"]!.ToJsonString());
        // The middle of Play is 150 from the bottom. The answer counts from the top of a screen
        // 1440 high, which gives 1290.
        Assert.Equal("""[{"name":"PlayButton","text":"Play","x":200,"y":1290}]""", sight["targets"]!.ToJsonString());
    }

    [Fact]
    public void BadCommandsAreAnsweredAndWaitGivesUpWithTheClockStopped()
    {
        // With the clock stopped, a command that waits can't count on game time to end it and must
        // give up all the same.
        Clock.IsStopped = true;
        string[] commands =
            ["fly", "step soon", "press 1", "move NaN 2", "key Hyper+A", "tap", "open Nowhere", "shot /no/a.png", "wait Main", "check", "check always"];

        Assert.All(commands.Select(Error), error => Assert.DoesNotContain("Exception", Assert.IsType<string>(error)));
    }

    [Fact]
    public void QuitFailsAfterAnExceptionOrAMissingText()
    {
        Assert.Null(Error("quit"));

        // The posted call throws only when the loop runs it, so a step has to come before quit.
        GameLoop.Post(() => throw new InvalidOperationException("boom"));
        Error("step 0.1");
        new MissingBackend().Get("en.lost.key");

        Assert.Matches("(?s)boom.*en.lost.key", Error("quit"));
        TakeReportedExceptions();
    }

    /// <summary>
    /// Null when the answer has no error, which is how the tests recognise success.
    /// </summary>
    private string? Error(string command) => (string?)JsonNode.Parse(_interpreter.Answer(command))!["error"];

    private Button AddButton(string name, string text, float y)
    {
        var button = Box(Root, name, new Rect(100, y, 200, 100), new Label { Text = text }).Add<Button>();
        // Texts are appended, so a button clicked twice would show as "PlayPlay" and fail the
        // comparison.
        button.Clicked += () => _clicked += text;
        return button;
    }

    private sealed class MenuMapping : Component
    {
        public Button PlayButton;

        public Button[] Rows { get; init; }
    }
}
