/*
 * Gives this scene its own start commands; StartCommand fixes the route AutoLogin.
 */
using Scenes.Shared.Commands;

namespace Scenes.Signin.Commands;

public sealed class BootCommand : BootDoneCommand;

public sealed class StartCommand() : SwitchCommand("AutoLogin");
