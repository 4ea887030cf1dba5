namespace Engine;

/// <summary>Builds an animator's layers for an object, so that one set of animations can be given to many.</summary>
public delegate AnimatorLayer[] AnimatorController(SceneObject animated);

/// <summary>
/// Plays named states on independent layers, and returns to each layer's first state whenever it is switched on. A state writes
/// only the values that its clip has tracks for.
/// </summary>
public sealed class Animator(params AnimatorLayer[] layers) : AnimationPlayer
{
    private AnimatorLayer[] _layers = layers;

    public Animator() : this(Array.Empty<AnimatorLayer>())
    {
    }

    /// <summary>An animator of one layer.</summary>
    public Animator(params (string Name, AnimationClip Clip)[] states) : this(new AnimatorLayer(states))
    {
    }

    public IReadOnlyList<AnimatorLayer> Layers => _layers;

    /// <summary>The pace of the clips; 0 holds them still for scrubbing with <see cref="Play"/>.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Replaces the layers when set; null leaves none.</summary>
    public AnimatorController? Controller
    {
        get;
        set
        {
            field = value;
            if (IsCreated)
            {
                _layers = value?.Invoke(Owner) ?? [];
                ResetLayers();
            }
        }
    }

    /// <summary>Blends from the present values into a state. One that is already playing carries on unless restarted.</summary>
    public void CrossFade(string state, float seconds, int layer = 0, bool restart = false) =>
        _layers[layer].CrossFade(state, seconds, restart);

    /// <summary>Shows a state at once, at a fraction of its length.</summary>
    public void Play(string state, int layer = 0, float normalizedTime = 0f) => _layers[layer].Jump(state, normalizedTime);

    protected override void OnCreated() => _layers = Controller?.Invoke(Owner) ?? _layers;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ResetLayers();
    }

    private protected override void Advance(float seconds)
    {
        foreach (var layer in _layers)
        {
            layer.Advance(seconds, Speed);
        }
    }

    private void ResetLayers()
    {
        if (IsRunning)
        {
            Array.ForEach(_layers, static layer => layer.Reset());
        }
    }
}
