using System;

namespace Orbel.Services;

/// <summary>How the federation's profile page was left.</summary>
public enum ProfileUpdateCallbackType
{
    Default,
    Update,
    Delete,
    Failure,
}

public interface IOrbelProfile
{
    /// <summary>Calls back exactly once.</summary>
    void OpenProfile(Action<ProfileUpdateCallbackType> onDone);
}
