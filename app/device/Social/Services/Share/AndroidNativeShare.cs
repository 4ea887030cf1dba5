/*
 * Opens the platform's share sheet and turns its closing into DoneSignal.
 */
using System;
using Engine;
using Engine.Platform;
using Lumo.Signals;

namespace Social.Services.Share;

/// <summary>The platform's share sheet, which calls back once when it is closed.</summary>
public interface IShareSheet
{
    void Share(ShareItem item, Action onClosed);
}

public sealed class AndroidNativeShare : Component, INativeShare
{
    private static AndroidNativeShare? _instance;

    /// <summary>
    /// Reuses the object while it exists, so listeners on its DoneSignal stay attached across scene
    /// changes.
    /// </summary>
    public static AndroidNativeShare Instance => _instance.Exists()
        ? _instance
        : _instance = new SceneObject("NativeShareBridge") { SurvivesSceneLoads = true }.Add<AndroidNativeShare>();

    public Signal DoneSignal { get; } = new();

    public void Share(ShareItem item) => PlatformServices.Get<IShareSheet>().Share(item, OnShare);

    /// <summary>
    /// Tells only that the sheet was closed, not whether anything was shared.
    /// </summary>
    public void OnShare() => DoneSignal.Dispatch();
}
