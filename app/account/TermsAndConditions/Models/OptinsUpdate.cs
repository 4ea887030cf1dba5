/*
 * Collects the answers for one submission by uid and tells which required ones are missing.
 */
using Lumo.Collections;

namespace TermsAndConditions.Models;

/// <summary>The answers being given, starting from those that the server already knows.</summary>
public sealed class OptinsUpdate
{
    private readonly List<OptinInfo> _optins;

    public OptinsUpdate(List<OptinInfo> optins)
    {
        _optins = optins;
        // Unanswered opt-ins get no entry, which keeps them apart from a refusal.
        optins.FindAll(optin => optin.accepted is not null).ForEach(optin => Answer(optin.uid, optin.accepted == true));
    }

    public Dictionary<string, bool> Answers { get; } = [];

    public void Answer(string uid, bool accepted) => Answers[uid] = accepted;

    /// <summary>
    /// Tests a copy of each opt-in with the collected answer put in. With false, a mandatory one is
    /// still missing, while one that is only explicit is not.
    /// </summary>
    public List<string> GetMissingAnswers() => _optins
        .FindAll(optin => (optin with { accepted = Answers.TryGetValue(optin.uid, out var answer) ? answer : null }).AnswerRequired)
        .ConvertAll(optin => optin.uid);
}
