/*
 * Declares the controls of the three slot states, assigned in SwapRequestsTemplate and driven by
 * EmptyView, CreateView and ActiveView.
 */
using Engine;
using Lumo.Mediation;

namespace Swap.Views.SwapRequests.SwapRequest;

public sealed class EmptyMapping : ViewMapping;

public sealed class CreateMapping : ViewMapping
{
    public Button CreateRequestButton;
}

public sealed class ActiveMapping : ViewMapping
{
    public Label Title;
    public Label SwapInfo;
    public Button EditButton;
    public Button DeleteButton;
    public Button ShareButton;
    public VectorImage TypeImage;
    public VectorArt TypeIconPublic;
    public VectorArt TypeIconTeam;
    public Shape BgGraphic;
    /// <summary>
    /// Set by the initialiser, so the template can already read it when it builds the band.
    /// </summary>
    public Color BgColorPublic = Color.Rgb(0xE91E63);
    public Color BgColorTeam = Color.Rgb(0x4A148C);
}
