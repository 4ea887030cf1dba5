/*
 * Ties the shared stack preview to StackType.Swap, with a view type of its own for the mediator.
 */
using Models;
using Scenes.Dashboard.Views.Main.Stacks;

namespace Scenes.Dashboard.Views.Main;

public sealed class SwapStackView : StackView;

public sealed class SwapStackMediator() : StackMediator<SwapStackView>(StackType.Swap);
