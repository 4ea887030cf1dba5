using System;
using System.Threading;
using Desktop.Services;
using Engine.Platform;

namespace UnitTests.ShellTests;

/// <summary>Real files and real HTTP, in a folder and on a server of the test's own.</summary>
public abstract class ShellTest : EngineTest
{
    private readonly HttpWebRequests _web = new();

    protected ShellTest()
    {
        var files = new DesktopFiles(Folder.PathOf("data"));
        PlatformServices.Provide<IFiles>(files);
        PlatformServices.Provide<IBundles>(new ZipBundles(files));
        PlatformServices.Provide<IWebRequests>(_web);
    }

    protected TempFolder Folder { get; } = new();
    protected LoopbackServer Server { get; } = new();

    public override void Dispose()
    {
        _web.Dispose();
        Server.Dispose();
        Folder.Dispose();
        base.Dispose();
    }

    /// <summary>Runs frames until no request has been in flight for a few of them.</summary>
    protected void Settle()
    {
        var deadline = DateTime.UtcNow.AddSeconds(30);
        for (var quietFrames = 0; quietFrames < 10; quietFrames = _web.InFlight == 0 ? quietFrames + 1 : 0)
        {
            Assert.True(DateTime.UtcNow < deadline, "A request did not end.");
            RunFrames();
            Thread.Sleep(1);
        }
    }
}
