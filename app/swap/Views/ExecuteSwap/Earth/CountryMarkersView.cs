/*
 * Attaches a view to each of the two marker mappings after construction and exposes both, so that
 * EarthView can place, light and reset them.
 */
using Lumo.Mediation;

namespace Swap.Views.ExecuteSwap.Earth;

public sealed class CountryMarkersView : View<CountryMarkersMapping>
{
    public CountryMarkerView MyMarker { get; private set; }
    public CountryMarkerView OtherMarker { get; private set; }

    [Engine.Injection.PostConstruct]
    public void PostConstruct()
    {
        MyMarker = ui.MyMarker.AddView<CountryMarkerView>();
        OtherMarker = ui.OtherMarker.AddView<CountryMarkerView>();
    }
}
