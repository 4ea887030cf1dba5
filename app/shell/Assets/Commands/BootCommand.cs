/*
 * Cleans the texture cache on the first execution in the process; a static flag, set before the
 * call, makes later starts do nothing.
 */
using Assets.Services;
using Engine.Injection;

namespace Assets.Commands;

/// <summary>Drops the expired remote pictures, once per process.</summary>
public sealed class BootCommand : Command
{
    private static bool _firstTime = true;

    [Inject] public ITextureManager TextureManager { get; set; }

    public override void Execute()
    {
        if (_firstTime)
        {
            _firstTime = false;
            TextureManager.CleanUpCache();
        }
    }
}
