/*
 * Switches to the "Download" section after the global bindings are made.
 */
using Scenes.Shared.Commands;

namespace Scenes.Download.Commands;

public sealed class DownloadStartCommand() : SwitchCommand("Download");
