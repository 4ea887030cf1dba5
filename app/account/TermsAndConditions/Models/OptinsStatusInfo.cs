/*
 * Holds the known opt-ins and picks out those that a screen has to ask. The filters search the
 * list anew on each call, so they reflect the latest Update.
 */
using Lumo.Collections;

namespace TermsAndConditions.Models;

public sealed class OptinsStatusInfo
{
    /// <summary>The injection name of the one status that all scenes share.</summary>
    public const string GLOBAL = "OPTINS_STATUS_GLOBAL";

    private static readonly List<string> HIDDEN_DURING_ONBOARDING = [OptinUids.SHARE_IAP_ORBEL];

    public List<OptinInfo> optins { get; set; } = [];

    public void Update(OptinsStatusInfo other) => optins = other.optins;

    /// <summary>
    /// A mandatory opt-in already answered with no is included, since AnswerRequired holds until it
    /// is a yes.
    /// </summary>
    public List<OptinInfo> DetectOptinsForOnboarding() =>
        optins.FindAll(optin => optin.AnswerRequired && !HIDDEN_DURING_ONBOARDING.Contains(optin.uid));

    public List<OptinInfo> DetectExplicitOptins() => optins.FindAll(optin => optin.@explicit);

    public OptinInfo? FindOptin(string uid) => optins.Find(optin => optin.uid == uid);
}
