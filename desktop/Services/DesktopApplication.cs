/*
 * Tells the engine about the running program, and passes a quit request to the given action.
 */
using System.Diagnostics;
using System.Reflection;
using Engine.Platform;

namespace Desktop.Services;

public sealed class DesktopApplication(string? launchLink, Action quit) : IApplication
{
    private static readonly Assembly Program = typeof(DesktopApplication).Assembly;

    public string Version { get; } = Program.GetName().Version!.ToString(3);

    /// <summary>
    /// True when the assembly was compiled with JIT optimisation disabled, as Debug builds are by
    /// default.
    /// </summary>
    public bool IsDevelopmentBuild { get; } =
        Program.GetCustomAttribute<DebuggableAttribute>() is { IsJITOptimizerDisabled: true };

    public string LaunchLink { get; } = launchLink ?? "";

    public void Quit() => quit();
}
