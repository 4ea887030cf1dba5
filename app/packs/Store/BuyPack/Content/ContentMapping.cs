/*
 * Holds the two labels of one content line, which ContentView fills.
 */
using Engine;
using Lumo.Mediation;

namespace Scenes.Dashboard.Views.BuyPack.Content;

public sealed class ContentMapping : ViewMapping
{
    public Label TitleText;
    public Label InfoText;
}
