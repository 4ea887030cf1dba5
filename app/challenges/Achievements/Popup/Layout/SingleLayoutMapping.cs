using Lumo.Mediation;
using Lumo.SceneExtensions;
using Scenes.Dashboard.Views.Layouters;

namespace Lumo.Notifications.Layout;

/// <summary>One item, brought to rest by a stack layouter.</summary>
public sealed class SingleLayoutMapping : ViewMapping
{
    public LumoSceneObject Holder;
    public StackLayouterMapping Layouter;
}
