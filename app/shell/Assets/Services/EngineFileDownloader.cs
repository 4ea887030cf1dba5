/*
 * Downloads files to given paths and removes files and directories. Download starts a routine that
 * polls the transfer once a frame, reports progress and, when the body is complete, moves the
 * temporary file onto the target. The target path therefore does not hold a half-written body,
 * which matters to callers that take an existing file as finished. Each download ends in either
 * finished or error.
 */
using System;
using System.Collections;
using System.IO;
using Engine.Injection;
using Engine.Platform;
using Lumo.Async;
using Lumo.Logging;

namespace Assets.Services;

/// <summary>Streams each body into a temporary file beside its target.</summary>
public sealed class EngineFileDownloader : IFileDownloader
{
    private readonly Logger _logger = new("FileDownloader");

    [Inject] public IRoutineStarter RoutineStarter { get; set; }

    public void Download(string url, string path, Action<float> progress, Action finished, Action error) =>
        RoutineStarter.Add(download(url, path, progress, finished, error));

    public void RemoveDirectory(string path)
    {
        _logger.Log($"Delete directory: {path}");
        if (Directory.Exists(path))
        {
            Directory.Delete(path, recursive: true);
        }
    }

    public void RemoveFile(string path)
    {
        _logger.Log($"Delete file: {path}");
        if (File.Exists(path))
        {
            File.Delete(path);
        }
    }

    private IEnumerator download(string url, string path, Action<float> progress, Action finished, Action error)
    {
        var temporaryPath = $"{path}.download";
        _logger.Log($"Start download: {url} to: {temporaryPath}");
        var transfer = PlatformServices.Web.Send(new TransferRequest(url) { DownloadPath = temporaryPath });
        do
        {
            yield return null;
            if (transfer.Progress > 0)
            {
                progress(transfer.Progress);
            }
        }
        while (!transfer.IsDone);

        var refusal = transfer.Status >= 400 ? $"HTTP failed with status: {transfer.Status}" : null;
        // The first reason that is not null wins, so the move is tried only if the transfer had no
        // error and its status is below 400. A 404 thus leaves an existing target untouched.
        if ((transfer.Error ?? refusal ?? tryMove(temporaryPath, path)) is { } failure)
        {
            _logger.Warn($"IOException: {failure}");
            error();
            yield break;
        }

        _logger.Log($"Finished download: {url} to: {temporaryPath}");
        // Comes before finished, which may raise a count of files: for the first of four,
        // DownloadInfo goes to (0 + 1) / 4 and then stays at 1 / 4, whereas the reverse order
        // would show 2 / 4.
        progress(1);
        finished();
    }

    /// <summary>Gives the reason if it fails.</summary>
    private string? tryMove(string from, string to)
    {
        try
        {
            _logger.Log($"Move file: {from} to: {to}");
            File.Move(from, to, overwrite: true);
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return failure.Message;
        }
    }
}
