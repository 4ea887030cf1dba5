/*
 * Gives the dashboard its injection root, each one with a fresh context.
 */
using Engine.Injection;

namespace Scenes.Dashboard;

public sealed class Root() : ContextRoot(new Context());
