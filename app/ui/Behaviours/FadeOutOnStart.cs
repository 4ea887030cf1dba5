/*
 * Leaves its canvas group as it is for 0.5 seconds, then fades it out over 0.3, unless the group
 * is missing or gone by then.
 */
using Engine;
using Lumo.Sections;

namespace Behaviours;

public sealed class FadeOutOnStart : Component
{
    private const float WaitSeconds = 0.5f;
    private const float FadeSeconds = 0.3f;

    protected override void OnStart()
    {
        var group = Get<CanvasGroup>();
        Tweens.After(WaitSeconds, () =>
        {
            if (group.Exists())
            {
                CanvasGroupTransitions.Fade.Out(group, FadeSeconds).Play();
            }
        });
    }
}
