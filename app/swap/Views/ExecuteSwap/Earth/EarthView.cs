/*
 * Brings the globe in and out and turns it to a requested rotation, all as queue steps. A turn
 * first pins the marker to the globe and switches the lights, then tweens the globe, then records
 * the rotation reached. If the globe already faces that way, only the lights switch. The recorded
 * rotation links one turn to the next, so turns have to run one after another.
 */
using System.Numerics;
using Engine;
using Lumo.Mediation;
using Lumo.Queues;

namespace Swap.Views.ExecuteSwap.Earth;

/// <summary>The globe that turns to each collector's country, with a marker lit on the country that faces the viewer.</summary>
public sealed class EarthView : View<EarthMapping>
{
    public const string InAnimation = "In";
    public const string OutAnimation = "Out";

    // Closer than this, two turns end in the same place.
    private const float SameRotation = 0.999999f;

    private CountryMarkersView _countryMarkers;
    /// <summary>
    /// Matches the zero angles set after construction, and moves on only when a turn has finished.
    /// </summary>
    private Quaternion _lastQuaternion = Quaternion.Identity;
    /// <summary>
    /// The user's own marker is pinned to the globe once and then kept; the other collector's is
    /// placed again for each turn.
    /// </summary>
    private bool _isMyCountryMarkerSet;

    [Engine.Injection.PostConstruct]
    public void PostConstruct()
    {
        _countryMarkers = ui.CountryMarkers.AddView<CountryMarkersView>();
        ui.TweenTransform.LocalEulerAngles = Vector3.Zero;
    }

    public IQueueable BuildIn(Quaternion q) => Q.Parallel(
        new AnimatorCrossFade(ui.Animator, InAnimation, 0, 0, resetAnimation: true),
        BuildRotateTo(q, isUserMe: true));

    public IQueueable BuildOut() => new AnimatorCrossFade(ui.Animator, OutAnimation, 0);

    /// <summary>
    /// Lazy, so the comparison sees where earlier turns in the same queue have left the globe, and
    /// not where it stood when the queue was built.
    /// </summary>
    public IQueueable BuildRotateTo(Quaternion q, bool isUserMe) => Q.Lazy(() =>
    {
        // The dot product of two unit quaternions is the cosine of half the angle between them, so
        // this limit means less than about 0.16 degrees apart.
        if (Quaternion.Dot(_lastQuaternion, q) > SameRotation)
        {
            return Q.Delegation(() => switchMarkers(isUserMe, alsoResetOther: true));
        }

        return Q.Script(
            Q.Delegation(() => placeMarker(q, isUserMe)),
            Q.Tween(ui.TweenTransform.AnimatedLocalEulerAngles.TweenTo(wrapped(q), ui.RotationTime).WithEase(Ease.InOutSine)),
            Q.Delegation(() => _lastQuaternion = q));
    });

    // Put on the globe while it faces the country, the marker turns with it to the front.
    private void placeMarker(Quaternion q, bool isUserMe)
    {
        var (mine, other) = (_countryMarkers.MyMarker, _countryMarkers.OtherMarker);
        var remembered = ui.TweenTransform.LocalEulerAngles;
        // Takes the target pose for a moment, within this one call. With the globe at 0 degrees
        // and a target of 90, the marker is pinned at the front as if at 90, swings away when the
        // globe goes back to 0, and reaches the front again as the tween ends.
        ui.TweenTransform.LocalRotation = q;
        if (!isUserMe)
        {
            // Resetting comes first: it stands the marker upright, and the new parent then keeps
            // that world pose.
            other.ResetMarker();
            other.SetParent(ui.InEarthHolder);
        }
        else if (!_isMyCountryMarkerSet)
        {
            mine.ResetMarker();
            mine.SetParent(ui.InEarthHolder);
            _isMyCountryMarkerSet = true;
        }

        switchMarkers(isUserMe, alsoResetOther: false);
        // Put back before the tween step runs, so the visible turn starts from where the globe
        // stood.
        ui.TweenTransform.LocalEulerAngles = remembered;
    }

    private void switchMarkers(bool isUserMe, bool alsoResetOther)
    {
        var (mine, other) = (_countryMarkers.MyMarker, _countryMarkers.OtherMarker);
        if (isUserMe)
        {
            mine.Play();
            other.Stop();
            return;
        }

        if (alsoResetOther)
        {
            // Without a turn, the marker may still hang in the globe at an earlier country; its
            // own holder puts it back at the front, which the globe already faces.
            other.ResetMarker();
        }

        other.Play();
        mine.Stop();
    }

    /// <summary>
    /// The tween drives Euler angles, so the target rotation has to be given in them as well.
    /// </summary>
    private static Vector3 wrapped(Quaternion q) => q.ToEuler();
}
