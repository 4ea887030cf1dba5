/*
 * Carries the open and closed stack into StacksMediator, which otherwise uses its defaults.
 */
using Models;

namespace Scenes.Dashboard.Views;

public sealed record StacksPayload(StackType OpenedStack, StackType ClosedStack);
