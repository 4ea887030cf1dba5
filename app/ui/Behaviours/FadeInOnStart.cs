/*
 * Makes its canvas group invisible at start, waits 0.8 seconds and fades it in over another 0.8,
 * unless the group is missing or gone by then.
 */
using Engine;
using Lumo.Sections;

namespace Behaviours;

public sealed class FadeInOnStart : Component
{
    private const float WaitSeconds = 0.8f;
    private const float FadeSeconds = 0.8f;

    protected override void OnStart()
    {
        var group = Get<CanvasGroup>();
        group?.Alpha = 0;
        Tweens.After(WaitSeconds, () =>
        {
            if (group.Exists())
            {
                CanvasGroupTransitions.Fade.In(group, FadeSeconds).Play();
            }
        });
    }
}
