using System.Numerics;
using Engine;
using Lumo.Mediation;

namespace Swap.Views.ExecuteSwap.Earth;

/// <summary>The light on one collector's country.</summary>
public sealed class CountryMarkerView : View<CountryMarkerMapping>
{
    private bool _isPlaying;

    [Engine.Injection.PostConstruct]
    public void PostConstruct() => ui.Decor.Deactivate();

    /// <summary>Keeps the marker where it is in the world.</summary>
    public void SetParent(Transform parent) => ui.Me.SetParent(parent, keepWorldPose: true);

    /// <summary>Back under its holder, upright. Its position stays, which is why it lives at the globe's centre.</summary>
    public void ResetMarker()
    {
        ui.Me.SetParent(ui.Holder, keepWorldPose: true);
        ui.Me.Rotation = Quaternion.Identity;
    }

    public void Play()
    {
        _isPlaying = true;
        ui.Decor.Activate();
        ui.Decor.BuildIn().Play();
    }

    /// <summary>The light goes out once its particles have.</summary>
    public void Stop()
    {
        _isPlaying = false;
        ui.Decor.BuildOut().Play(() =>
        {
            if (!_isPlaying && !IsDestroyed)
            {
                ui.Decor.Deactivate();
            }
        });
    }
}
