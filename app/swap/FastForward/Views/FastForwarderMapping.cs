using FastForward.PostProcessing;
using Lumo.Mediation;

namespace FastForward.Views;

public sealed class FastForwarderMapping : ViewMapping
{
    /// <summary>Draws the streaks over the whole screen.</summary>
    public FastForwardRenderer PostProcessVolume;
}
