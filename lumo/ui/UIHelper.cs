/*
 * Offers one way to listen to input, whatever the widget. Buttons, toggles and text inputs mostly
 * use their own events; for a plain scene object a detector component is fetched or added, and the
 * callback joins its signal. Callbacks add up, so wiring a widget twice runs both.
 */
using System;
using Engine;
using Lumo.UI.Detectors;

namespace Lumo.UI;

/// <summary>Wires widgets to callbacks. Nothing unsubscribes: the subscriptions go with the widget.</summary>
public static class UIHelper
{
    public static void DetectClick(SceneObject target, Action callback) =>
        target.GetOrAdd<ClickDetector>().ClickSignal.AddListener(callback);

    /// <summary>
    /// Subscribes to the button's own event. Passing the button's Owner instead picks the scene
    /// object overload, which works through a ClickDetector.
    /// </summary>
    public static void DetectClick(Button button, Action callback) => button.Clicked += callback;

    /// <summary>Every click on the toggle, whether or not it changes its value.</summary>
    public static void DetectClick(Toggle toggle, Action callback) => DetectClick(toggle.Owner, callback);

    public static void DetectShortPress(SceneObject target, Action callback) =>
        target.GetOrAdd<ShortPressDetector>().PressSignal.AddListener(callback);

    /// <summary>The callback gets true on the press and false on the release.</summary>
    public static void DetectPress(SceneObject target, Action<bool> callback) =>
        target.GetOrAdd<PressDetector>().PressSignal.AddListener(callback);

    /// <summary>
    /// DetectPress reports the press and the release, and only the press is passed on, so pressing
    /// and letting go runs the callback once.
    /// </summary>
    public static void DetectPressDown(Button button, Action callback) => DetectPress(button.Owner, isDown =>
    {
        if (isDown)
        {
            callback();
        }
    });

    /// <summary>
    /// Either callback may be null and is then not subscribed, but the detector is added even if
    /// both are.
    /// </summary>
    public static void DetectExplore(SceneObject target, Action<bool>? exploreCallback, Action? actionCallback)
    {
        var detector = target.GetOrAdd<ExploreDetector>();
        if (exploreCallback is not null)
        {
            detector.ExploreSignal.AddListener(exploreCallback);
        }

        if (actionCallback is not null)
        {
            detector.ActionSignal.AddListener(actionCallback);
        }
    }

    public static void DetectToggle(Toggle toggle, Action<bool> callback) => toggle.ValueChanged += callback;

    public static void DetectInputChange(TextInput input, Action<string> callback) => input.ValueChanged += callback;

    public static void DetectInputSubmit(TextInput input, Action<string> callback) => input.Submitted += callback;

    public static void DetectInputBlur(TextInput input, Action<string> callback) => input.Blurred += callback;
}
