/*
 * Creates a target object under the rig's holder for each uid of a context and sets it watching.
 * The list is static and is emptied by ArSessionFactory.Remove, which must run before the next
 * build.
 */
using System;
using Engine;
using Lumo.Collections;
using Lumo.Logging;
using Lumo.UI;
using Scanner.Models;

namespace Scanner.Services;

public static class TargetFactory
{
    private static readonly Logger Logger = new("Scanner");

    public static List<SceneObject> dataSet { get; } = [];

    public static void CreateDataSet(ScanContext context, ArScannerMapping rig, Action<ImageTargetView, string> found)
    {
        foreach (var uid in context.ScanUids)
        {
            var target = ViewHelper.AddChild(rig.Targets.Holder.Owner, rig.Targets.TargetTemplate);
            target.Name = uid;
            dataSet.Add(target);
            // The first read of ImageTracker opens the camera view; later uids attach to that same
            // tracker.
            target.Add<ImageTargetView>().Setup(context.Name, uid, rig.Tracker.ImageTracker, found);
        }

        Logger.Log($"{context.Name} -> Image Data Set Count -> {dataSet.Count}");
    }
}
