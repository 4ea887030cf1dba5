/*
 * Keeps a shared list of enabled players, which RunAll advances once per call and then clears of
 * those no longer running; OnEnabled lists them again.
 */
namespace Engine;

/// <summary>A component that plays clips in the frame's animation phase, after routines and tweens.</summary>
public abstract class AnimationPlayer : Component
{
    private static readonly List<AnimationPlayer> Players = [];

    private bool _isListed;

    public bool IsUnscaled { get; set; }

    internal static void RunAll()
    {
        // The count is fixed beforehand, so a player enabled by a callback during this loop first
        // advances in the next pass.
        for (int i = 0, count = Players.Count; i < count; i++)
        {
            if (Players[i].IsRunning)
            {
                Log.Guard(Players[i], static player => player.Advance(player.IsUnscaled ? Clock.UnscaledDelta : Clock.Delta));
            }
        }

        // The flag is updated along with the removal; left true, it would keep a player from being
        // listed again.
        Players.RemoveAll(static player => !(player._isListed = player.IsRunning));
    }

    protected override void OnEnabled()
    {
        if (!_isListed)
        {
            _isListed = true;
            Players.Add(this);
        }
    }

    private protected abstract void Advance(float seconds);
}
