/*
 * Leads a failed start-up check to the offline mode or to the "CommunicationError" section, as the
 * function given to the constructor decides.
 */
using System;
using Engine.Injection;
using Lumo.Sections;
using Services;

namespace Main;

/// <summary>Where the game goes when a start-up check fails.</summary>
public interface ICommunicationErrorEntry
{
    void Enter();
}

public sealed class CommunicationErrorEntry(Func<bool> isOfflineModeEnabled) : ICommunicationErrorEntry
{
    [Inject] public ILevelLoader Levels { get; set; }
    [Inject] public ISwitcher Switcher { get; set; }

    public void Enter()
    {
        // Asked anew on each call, so the answer is not fixed when the object is bound.
        if (isOfflineModeEnabled())
        {
            Levels.LoadOfflineMode();
        }
        else
        {
            Switcher.To("CommunicationError");
        }
    }
}
