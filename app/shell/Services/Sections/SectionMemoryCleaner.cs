/*
 * Waits for the end of a section switch and asks the memory manager to clean up 1.5 seconds later.
 */
using Engine.Injection;
using Lumo.Async;
using Lumo.Sections;
using Services.Memory;

namespace Services.Sections;

/// <summary>Cleans up after every switch, once the new screen has settled.</summary>
public sealed class SectionMemoryCleaner
{
    private const float DelaySeconds = 1.5f;

    [Inject] public IMemoryManager MemoryManager { get; set; }
    [Inject] public ITiming Timing { get; set; }
    [Inject] public ISwitcher Switcher { get; set; }

    [PostConstruct]
    public void Init() => Switcher.Signals.ToFinish.AddListener(onSwitched);

    /// <summary>
    /// An earlier delay is not cancelled here: switches at 0 and 1 second ask for clean-ups at 1.5
    /// and 2.5.
    /// </summary>
    private void onSwitched(string section) => Timing.After(DelaySeconds, () => MemoryManager.CleanUp(clearTextureCache: true));
}
