namespace Profile.Services;

public interface IOverrides
{
    /// <summary>Has the next log-in offer new names, though the server does not ask for that.</summary>
    void ForceUsernameGenerator();

    bool ShouldForceUsernameGeneratorAndReset();
}
