/*
 * Adds nothing to the no-op command, but takes a place in the start sequence.
 */
using Scenes.Shared.Commands;

namespace ShinyStickers.Commands;

public sealed class MockCommand : NoopCommand;
