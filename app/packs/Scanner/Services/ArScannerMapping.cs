using Engine;
using Lumo.Collections;
using Lumo.Mediation;
using Lumo.SceneExtensions;
using Scanner.Models.Contexts;

namespace Scanner.Services;

/// <summary>The tracking rig: the camera's view, the target objects and what marks a found one.</summary>
public sealed class ArScannerMapping : ViewMapping
{
    public ArTracker Tracker;
    public TargetsMapping Targets;
    public LumoSceneObject DefaultDecor;
    public ContextDecorMapping ContextDecors;
}

public sealed class TargetsMapping : ViewMapping
{
    public Template TargetTemplate;
    public Transform Holder;
}

/// <summary>Marks of a found object that belong to one context, the first of each context counting.</summary>
public sealed class ContextDecorMapping : ViewMapping
{
    public List<Entry> Decors = [];

    public sealed record Entry(Enums Context, LumoSceneObject Decor);
}
