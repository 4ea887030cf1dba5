namespace Engine.Injection;

/// <summary>
/// Maps a context's bindings when the scene is created and raises its start event once enabled. On the scene's top object it
/// comes last in both, so the bindings and the start commands find the rest of the scene ready.
/// </summary>
public class ContextRoot(SceneContext context) : Component
{
    private bool _isLaunched;

    public SceneContext Context { get; } = context;

    protected override void OnCreated() => Context.Begin(Owner);

    protected override void OnEnabled()
    {
        if (!_isLaunched)
        {
            _isLaunched = true;
            Context.Launch();
        }
    }

    protected override void OnDestroyed() => Context.End();
}
