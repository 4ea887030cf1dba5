/*
 * Carries one more-menu row: translated label, icon name and click action.
 */
using System;

namespace Scenes.Dashboard.Views.Main.More;

public sealed record MoreMenuEntry(string Label, string Icon, Action Callback);
