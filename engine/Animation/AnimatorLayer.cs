namespace Engine;

/// <summary>Named states of which one plays at a time. The first is the default.</summary>
public sealed class AnimatorLayer(params (string Name, AnimationClip Clip)[] states)
{
    private int _current;
    private float _time;
    private float _fadeLength;
    private float _fadeTime;
    private bool _isAtRest;

    /// <summary>The state that is playing or being faded to.</summary>
    public string State => states[_current].Name;

    /// <summary>How far the state has played: 1 at its clip's end, and counting on beyond.</summary>
    public float NormalizedTime => _time / Length;

    public bool IsFading => _fadeTime < _fadeLength;

    private AnimationClip Clip => states[_current].Clip;

    // An empty state still takes a moment, so that its time passes 1.
    private float Length => MathF.Max(Clip.Length, 1e-3f);

    public bool HasState(string name) => Array.Exists(states, state => state.Name == name);

    internal void CrossFade(string name, float seconds, bool restart)
    {
        var index = IndexOf(name);
        if (index != _current || restart)
        {
            Enter(index, seconds);
        }
    }

    internal void Jump(string name, float normalizedTime)
    {
        Enter(IndexOf(name), 0f);
        _time = normalizedTime * Length;
        Clip.Write(_time);
    }

    internal void Reset()
    {
        Enter(0, 0f);
        Clip.Write(0f);
    }

    internal void Advance(float seconds, float speed)
    {
        var (clip, from) = (Clip, _time);
        _time += seconds * speed * clip.Speed;
        _fadeTime += seconds;
        if (!_isAtRest)
        {
            // A finished clip writes its end once and then leaves the values to others.
            _isAtRest = !clip.Loops && !IsFading && _time >= clip.Length;
            clip.Write(_time, IsFading ? _fadeTime / _fadeLength : 1f);
        }

        clip.RaiseEvents(from, _time);
    }

    private void Enter(int index, float fadeLength)
    {
        (_current, _time, _fadeTime, _fadeLength, _isAtRest) = (index, 0f, 0f, fadeLength, false);
        if (IsFading)
        {
            Clip.RememberValues();
        }
    }

    private int IndexOf(string name) => Array.FindIndex(states, state => state.Name == name) is >= 0 and var index
        ? index
        : throw new ArgumentException($"There is no state \"{name}\" among {string.Join(", ", states.Select(s => s.Name))}.");
}
