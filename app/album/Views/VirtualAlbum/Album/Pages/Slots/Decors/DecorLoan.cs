using Engine;
using Lumo.Particles;
using Lumo.Pooling;
using Lumo.Queues;
using Lumo.UI;

namespace Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots.Decors;

/// <summary>Borrows one decor at a time from a pool, for as long as it plays.</summary>
public sealed class DecorLoan(Pool<IDecor> pool, SceneObject holder)
{
    private IDecor? _decor;
    private int _plays;

    /// <summary>Plays a decor that is stretched over the holder, and gives it back.</summary>
    public IQueueable BuildPlay(bool isUpright = false) => Q.Lazy(() =>
    {
        if (!holder.Exists())
        {
            return Q.Base(true);
        }
        GiveBack();
        var play = ++_plays;
        _decor = pool.Acquire();
        ViewHelper.MakeChild(holder, _decor.Go);
        ViewHelper.StretchRectTransform(_decor.Rt);
        if (isUpright)
        {
            _decor.Rt.EulerAngles = default;
        }
        return Q.Script(_decor.BuildIn(), Q.Delegation(() => finish(play)));
    });

    public void GiveBack()
    {
        if (_decor is not null)
        {
            pool.Release(_decor);
            _decor = null;
        }
    }

    private void finish(int play)
    {
        if (play == _plays)
        {
            GiveBack();
        }
    }
}
