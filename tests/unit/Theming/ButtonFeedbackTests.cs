/*
 * Checks which looks a button enters, and in what order, as a pointer acts on it. AddButton puts a
 * Looks component beside the button, and each look it enters appends a word to the list it shares
 * with the test, which compares the words joined by spaces.
 */
using System.Collections.Generic;
using Engine;
using UnitTests.EngineTests;

namespace UnitTests.ThemingTests;

/// <summary>The four looks of a button, followed through the real pointer.</summary>
public sealed class ButtonFeedbackTests : InputTest
{
    private readonly List<string> _looks = [];

    [Theory]
    [InlineData(false, "Disabled")]
    [InlineData(true, "")]
    public void A_button_starts_in_the_look_of_its_interactability(bool isInteractable, string looks)
    {
        AddButton(isInteractable);
        RunFrames();

        Assert.Equal(looks, string.Join(' ', _looks));
    }

    [Fact]
    public void The_pointer_lights_and_presses_a_button_which_its_screen_may_disable_at_any_time()
    {
        var button = AddButton(isInteractable: true);
        RunFrames();

        // Releasing over the button returns it to Highlighted. After the second press, moving off
        // and releasing outside add a single Idle between them.
        Move(100, 100);
        Press(100, 100);
        Release();
        Press(100, 100);
        Move(900, 900);
        Release();
        Assert.Equal("Highlighted Pressed Highlighted Pressed Idle", string.Join(' ', _looks));

        _looks.Clear();
        button.IsInteractable = false;
        RunFrames();
        // Pointer moves and presses add nothing while the button is disabled. Enabled under a held
        // press it goes to Idle, and only the release lights it.
        Move(100, 100);
        Press(100, 100);
        button.IsInteractable = true;
        RunFrames();
        Assert.Equal("Disabled Idle", string.Join(' ', _looks));
        Release();
        Assert.Equal("Disabled Idle Highlighted", string.Join(' ', _looks));
    }

    private Button AddButton(bool isInteractable)
    {
        var button = new Button { IsInteractable = isInteractable };
        Box(Root, "Button", new Rect(0, 0, 200, 200), button, new Looks(_looks));
        return button;
    }

    private sealed class Looks(List<string> seen) : ButtonStates
    {
        protected override void IdleIn() => seen.Add("Idle");

        protected override void HighlightedIn() => seen.Add("Highlighted");

        protected override void PressedIn() => seen.Add("Pressed");

        protected override void DisabledIn() => seen.Add("Disabled");
    }
}
