/*
 * Ties NavigationView to the sub-section mediator base and adds no behaviour.
 */
using Lumo.Sections;

namespace Scenes.Dashboard.Views.Main;

public sealed class NavigationMediator : SubSectionMediator<NavigationView>;
