/*
 * Holds the buttons of the desk's two bars, which NavigationTemplate assigns and NavigationView
 * wires to signals.
 */
using Engine;
using Lumo.Mediation;
using Scenes.Dashboard.Views.Main.More;

namespace Scenes.Dashboard.Views.Main;

public sealed class NavigationMapping : ViewMapping
{
    public Button Scan;
    public Button Stacks;
    public Button Album;
    public Button EnterCode;
    public Button OpenPack;
    public Button BuyPack;
    public Button Challenges;
    public Button SwapArea;
    public Button CollectorsTeam;
    public Button RareItems;
    public Button More;
    /// <summary>
    /// Assigned by MainTemplate after the bars are built.
    /// </summary>
    public MoreMenuMapping MoreMenu;
    /// <summary>
    /// May be null, in which case NavigationView.Render leaves the caption alone.
    /// </summary>
    public Label? EnterCodeLabel;
}
