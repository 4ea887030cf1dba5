/*
 * Holds a one-time flag: the query returns it and clears it, so the next query gives false unless
 * it was forced again.
 */
namespace Profile.Services;

public sealed class Overrides : IOverrides
{
    private bool _forcesUsernameGenerator;

    public void ForceUsernameGenerator() => _forcesUsernameGenerator = true;

    public bool ShouldForceUsernameGeneratorAndReset()
    {
        var wasForced = _forcesUsernameGenerator;
        _forcesUsernameGenerator = false;
        return wasForced;
    }
}
