using System.IO;
using Desktop.Services;
using Engine;
using Engine.Platform;
using Theming;

namespace UnitTests;

/// <summary>A test of the game's own templates: with files to read and the kit's resources, its art and fonts, at hand.</summary>
public abstract class KitTest : EngineTest
{
    protected KitTest()
    {
        PlatformServices.Provide<IFiles>(new DesktopFiles(Path.GetTempPath()));
        Resources.Register(typeof(Kit).Assembly);
    }
}
