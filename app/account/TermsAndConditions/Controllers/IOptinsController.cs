using System;
using Lumo.Signals;
using TermsAndConditions.Models;

namespace TermsAndConditions.Controllers;

/// <summary>The member's consent opt-ins. A failed request shows its error and raises neither signal.</summary>
public interface IOptinsController
{
    OptinsStatusInfo Info { get; }
    Signal StatusChanged { get; }
    Signal<AnswerInfo> Answered { get; }

    /// <param name="afterError">Runs when the popup of a failure has been closed.</param>
    void PollStatus(Action? afterError = null);

    void Answer(OptinsUpdate update);
}
