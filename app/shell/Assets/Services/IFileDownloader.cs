using System;

namespace Assets.Services;

public interface IFileDownloader
{
    /// <summary>Ends later, in exactly one of the last two callbacks. Only a whole file gets the path.</summary>
    void Download(string url, string path, Action<float> progress, Action finished, Action error);

    void RemoveDirectory(string path);

    void RemoveFile(string path);
}
