using System.Runtime;

namespace Desktop.Startup;

/// <summary>
/// The runtime's record of the methods that a start ran, kept in the profile folder. At the next start the runtime makes
/// them ready on other threads in the order they were first needed, so that the game's own thread seldom waits for a
/// method to be compiled or for the types it names to be loaded. A record the runtime cannot use is passed over.
/// </summary>
internal static class StartupProfile
{
    private const string FileName = "startup.jit";

    // The runtime takes one folder a process, the first it is given; starts in other folders go unrecorded.
    private static string? _folder;

    /// <summary>Plays the last start's record and makes a new one. Call it once the folder is locked.</summary>
    public static void Begin(string folder)
    {
        if (_folder is null)
        {
            ProfileOptimization.SetProfileRoot(folder);
            _folder = folder;
        }

        if (_folder == folder)
        {
            ProfileOptimization.StartProfile(FileName);
        }
    }

    /// <summary>Writes the record, while the folder is still locked.</summary>
    public static void End(string folder)
    {
        if (_folder == folder)
        {
            ProfileOptimization.StartProfile(null);
        }
    }
}
