namespace Lumo.Sections;

/// <summary>Changes screens by route key. Input is blocked during a switch; switches are neither queued nor refused.</summary>
public interface ISwitcher
{
    SwitchSignals Signals { get; }

    /// <summary>The route whose section was prepared last.</summary>
    RouteEntry? Current { get; }

    /// <summary>What <see cref="Current"/> was when the latest switch was asked for.</summary>
    RouteEntry? Last { get; }

    RouteHistoryEntry? CurrentHistoryEntry { get; }

    RouteEntry Map(string key, ISection section);

    void To(string target, object? data = null);

    /// <summary>Switches, leaving only the root route under the target in the history.</summary>
    void RootAndTo(string target, object? data = null, object? rootData = null);

    /// <summary>Switches, dropping the current screen from the history.</summary>
    void ForgetAndTo(string target, object? data = null);

    /// <summary>Changes the top of the history without switching, so that coming back restores a screen's state.</summary>
    void ReplaceCurrent(string target, object? data = null);

    /// <summary>
    /// Returns to the previous screen with its data. Without one the screen stays and the history is left empty.
    /// </summary>
    void Back();

    bool ContainsInHistory(string key);
}
