using Lumo.Signals;

namespace Assets.Models;

public enum DownloadState
{
    Ready,

    /// <summary>The manifest is on its way.</summary>
    Prepare,

    /// <summary>There are files to fetch.</summary>
    Start,
    Download,
    Finish,
    Error,
}

/// <summary>How the content download is going.</summary>
public sealed class DownloadInfo
{
    private int _totalFiles;
    private int _finishedFiles;

    /// <summary>Raised for every state but <see cref="DownloadState.Download"/>; progress is polled.</summary>
    public Signal ChangeSignal { get; } = new();

    public DownloadState State { get; private set; }

    /// <summary>From 0 to 1, over all planned files.</summary>
    public float Percentage { get; private set; }

    public void Prepare()
    {
        Percentage = 0;
        announce(DownloadState.Prepare);
    }

    public void Start(int count)
    {
        (_totalFiles, _finishedFiles, Percentage) = (count, 0, 0);
        announce(DownloadState.Start);
    }

    public void FileProgress(float share) =>
        (State, Percentage) = (DownloadState.Download, (_finishedFiles + share) / _totalFiles);

    public void FileFinished() => Percentage = (float)++_finishedFiles / _totalFiles;

    public void Finish()
    {
        _finishedFiles = _totalFiles;
        announce(DownloadState.Finish);
    }

    public void Error() => announce(DownloadState.Error);

    private void announce(DownloadState state)
    {
        State = state;
        ChangeSignal.Dispatch();
    }
}
