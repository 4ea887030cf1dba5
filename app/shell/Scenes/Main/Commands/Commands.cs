/*
 * Gives the shared base commands types of this scene's own; StartCommand fixes the route
 * VersionCheck.
 */
using Scenes.Shared.Commands;

namespace Scenes.Main.Commands;

public sealed class MockCommand : NoopCommand;

public sealed class BootCommand : BootDoneCommand;

public sealed class StartCommand() : SwitchCommand("VersionCheck");
