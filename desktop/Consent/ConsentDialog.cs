/*
 * Shows a switch for each consent topic, with buttons to deny all, save the switches or accept
 * all. The switches change only a local copy of the choices, and nothing reaches the kit until one
 * of those buttons is clicked. Each way out ends in Close, which runs the dismissal callback.
 */
using Desktop.Dialogs;
using Engine;
using Theming;

namespace Desktop.Consent;

internal sealed class ConsentDialog(DesktopConsentKit kit, bool canBeClosed, Action onDismissed) : HostDialog
{
    private const float Width = 1400;

    private readonly Dictionary<ConsentTopic, bool> _choices = ConsentTopic.All.ToDictionary(topic => topic, kit.IsGranted);

    /// <summary>
    /// The buttons are null until Build has run, and CloseButton stays null when the dialog cannot
    /// be closed.
    /// </summary>
    public Button AcceptAllButton { get; private set; } = null!;
    public Button DenyAllButton { get; private set; } = null!;
    public Button SaveButton { get; private set; } = null!;
    public Button? CloseButton { get; private set; }

    protected override ISceneElement Build()
    {
        var dialog = Kit.Dialog("host.consent.title",
            Kit.Body("host.consent.text"),
            Kit.Column(16, [.. ConsentTopic.All.Select(Row)]),
            Kit.Row(
                DenyAllButton = Kit.Button("host.consent.deny_all").Flexible(),
                SaveButton = Kit.Button("host.consent.save").Flexible(),
                AcceptAllButton = Kit.PrimaryButton("host.consent.accept_all").Flexible()),
            CloseButton = canBeClosed ? Kit.CloseButton() : null);
        DenyAllButton.Clicked += () => Decide(_ => false);
        SaveButton.Clicked += () => Decide(topic => _choices[topic]);
        AcceptAllButton.Clicked += () => Decide(_ => true);
        // Leaves the stored decisions untouched, but still reports the dismissal.
        CloseButton?.Clicked += () => Close(onDismissed);
        return dialog.Wide(Width);
    }

    private Shape Row(ConsentTopic topic) =>
        SwitchRow.Make(topic.Icon, topic.TextKey, _choices[topic], isOn => _choices[topic] = isOn);

    /// <summary>
    /// Stores before closing, because the callback reads the decisions back from the kit.
    /// </summary>
    private void Decide(Func<ConsentTopic, bool> isGranted)
    {
        Array.ForEach(ConsentTopic.All, topic => kit.Store(topic, isGranted(topic)));
        Close(onDismissed);
    }
}
