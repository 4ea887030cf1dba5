/*
 * Keeps one integer preference for each consent topic, 1 for granted and 0 for denied, and reports
 * them all as service consents. Both layers open the same dialog, but only the second can be
 * closed without a decision.
 */
using Engine;
using Engine.Platform;
using Services.Consent;

namespace Desktop.Consent;

/// <summary>Asks in a dialog with a switch a service, and keeps the decisions in the preferences.</summary>
public sealed class DesktopConsentKit(IPreferences preferences) : IConsentKit
{
    /// <summary>
    /// Read afresh from the preferences on each use, so a callback sees what the dialog has just
    /// stored.
    /// </summary>
    private ServiceConsent[] Consents =>
        Array.ConvertAll(ConsentTopic.All, topic => new ServiceConsent(topic.TemplateId, topic.Category, IsGranted(topic)));

    public void Initialize(Action<ConsentStatus> onReady, Action<string> onFailure)
    {
        // A single topic without a stored decision is enough, so adding a topic makes the whole
        // state undecided again.
        var isUndecided = ConsentTopic.All.Any(topic => !preferences.Has(KeyOf(topic)));
        GameLoop.Post(() => onReady(new ConsentStatus(isUndecided, Consents)));
    }

    public void ShowFirstLayer(Action<IReadOnlyList<ServiceConsent>> onDismissed) =>
        new ConsentDialog(this, canBeClosed: false, () => onDismissed(Consents)).Open();

    public void ShowSecondLayer(Action<IReadOnlyList<ServiceConsent>> onDismissed) =>
        new ConsentDialog(this, canBeClosed: true, () => onDismissed(Consents)).Open();

    internal bool IsGranted(ConsentTopic topic) => preferences.GetInt(KeyOf(topic)) == 1;

    internal void Store(ConsentTopic topic, bool isGranted) => preferences.SetInt(KeyOf(topic), isGranted ? 1 : 0);

    private static string KeyOf(ConsentTopic topic) => $"Desktop.Consent.{topic.TemplateId}";
}
