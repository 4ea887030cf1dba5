using System;
using Assets.Services;
using Engine.Injection;
using Lumo.Hardware;

namespace Services.Memory;

/// <summary>Lets go of loaded pictures. The engine unloads the pixels of whatever it no longer draws.</summary>
public sealed class EngineMemoryManager : IMemoryManager
{
    [Inject] public IDeviceService DeviceService { get; set; }
    [Inject] public IAssetLoader AssetLoader { get; set; }

    public void CleanUp(bool clearTextureCache)
    {
        if (!DeviceService.LowMemory)
        {
            return;
        }

        if (clearTextureCache)
        {
            AssetLoader.Reset();
        }

        // In the background: this follows every page turn, where a blocking collection would drop frames.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }
}
