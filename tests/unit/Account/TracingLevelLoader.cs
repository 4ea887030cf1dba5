/*
 * Records scene changes instead of making them. Each public method hands its scene's name to Load,
 * which announces the leave and then adds the name to the caller's list.
 */
using System.Collections.Generic;
using Lumo.Signals;
using Services;

namespace UnitTests.AccountTests;

public sealed class TracingLevelLoader(List<string> trace) : ILevelLoader
{
    public Signal LeaveLevel { get; } = new();

    public void LoadMain() => Load("Main");
    public void LoadCommunicationError() => Load("CommunicationError");
    public void LoadGameOver() => Load("GameOver");
    public void LoadVersionMismatch() => Load("VersionMismatch");
    public void LoadDownload() => Load("Download");
    public void LoadSignin() => Load("Signin");
    public void LoadDashboard() => Load("Dashboard");
    public void LoadOfflineMode() => Load("OfflineMode");

    private void Load(string scene)
    {
        // Dispatched first, so whatever a listener traces during the call stands ahead of the
        // scene's name.
        LeaveLevel.Dispatch();
        trace.Add(scene);
    }
}
