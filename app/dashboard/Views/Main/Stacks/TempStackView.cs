/*
 * Ties the shared stack preview to StackType.Temp, with a view type of its own for the mediator.
 */
using Models;
using Scenes.Dashboard.Views.Main.Stacks;

namespace Scenes.Dashboard.Views.Main;

public sealed class TempStackView : StackView;

public sealed class TempStackMediator() : StackMediator<TempStackView>(StackType.Temp);
