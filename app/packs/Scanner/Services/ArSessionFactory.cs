/*
 * Keeps at most one tracking rig alive, in a static field. Create removes the old rig, places a
 * new one, hides its marks and has TargetFactory add a target for each uid of the context. When a
 * target is found, its uid goes out on the detect signal and the mark moves onto it. Remove undoes
 * all of this and may be called repeatedly.
 */
using System.Numerics;
using Engine;
using Lumo.Collections;
using Lumo.SceneExtensions;
using Lumo.Signals;
using Lumo.UI;
using Scanner.Models;

namespace Scanner.Services;

/// <summary>Builds the tracking rig for a context, in the place that the scanner screen keeps for the camera.</summary>
public static class ArSessionFactory
{
    public const string RigTemplate = "Scanner/ImageTrackingRig";

    /// <summary>The tag of the object under which the rig is placed.</summary>
    public const string CameraPlaceTag = "ScannerCamera";

    private static SceneObject? _rig;

    public static void Create(ScanContext context, ScanMode mode, Signal<string, bool> detectSignal)
    {
        Remove();
        var place = World.FindByTag(CameraPlaceTag);
        var template = Instantiator.RequireTemplate(RigTemplate);
        // Without a tagged place the rig is still made, but as a copy with no parent given.
        _rig = place is null ? template.Copy() : ViewHelper.AddChild(place, template);
        var rig = _rig.GetInChildren<ArScannerMapping>()!;
        var decors = new Dictionary<string, LumoSceneObject>();
        foreach (var entry in rig.ContextDecors.Decors)
        {
            decors.TryAdd(entry.Context.ToString(), entry.Decor);
        }

        hide(rig.DefaultDecor);
        foreach (var decor in decors.Values)
        {
            hide(decor);
        }

        TargetFactory.CreateDataSet(context, rig, (target, uid) =>
        {
            detectSignal.Dispatch(uid, true);
            // A context without a mark of its own falls back to the default one.
            var decor = decors.Get(context.Name) ?? rig.DefaultDecor;
            if (decor.Go.Exists())
            {
                // There is one mark for many targets, so it moves to the latest found; resetting
                // its local values centres it there at normal size.
                decor.Me.SetParent(target.Transform);
                (decor.Me.LocalPosition, decor.Me.LocalRotation, decor.Me.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
                decor.Go.IsActive = true;
            }
        });
    }

    public static void Remove()
    {
        if (_rig is null)
        {
            return;
        }

        // Targets go before the rig, since each detaches from the tracker that the rig disposes of
        // when destroyed.
        TargetFactory.dataSet.ForEach(target => target.Destroy());
        TargetFactory.dataSet.Clear();
        _rig.Destroy();
        _rig = null;
    }

    private static void hide(LumoSceneObject? decor)
    {
        if (decor?.Go.Exists() == true)
        {
            decor.Go.IsActive = false;
        }
    }
}
