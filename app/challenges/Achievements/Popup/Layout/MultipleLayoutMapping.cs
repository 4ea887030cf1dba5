using Lumo.Mediation;
using Lumo.SceneExtensions;
using Scenes.Dashboard.Views.Layouters;

namespace Lumo.Notifications.Layout;

/// <summary>Several items that start in a pile and spread out along a line.</summary>
public sealed class MultipleLayoutMapping : ViewMapping
{
    public LumoSceneObject Holder;
    public StackLayouterMapping SpawnLayouter;
    public CenteredLayouterMapping ShowLayouter;
}
