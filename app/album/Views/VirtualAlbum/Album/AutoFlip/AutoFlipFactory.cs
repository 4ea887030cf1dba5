using System.Numerics;
using Engine;
using Lumo.Queues;
using Scenes.Dashboard.Views.VirtualAlbum.Album.Constants;

namespace Scenes.Dashboard.Views.VirtualAlbum.Album.AutoFlip;

/// <summary>Turns the book from one spread to any other in a single turn of a leaf.</summary>
public sealed class AutoFlipFactory(AutoFlipMapping ui, AlbumView album, AlbumDimensions dimensions)
{
    private bool _isFlipping;
    private float _time;
    private Tween? _tween;

    public bool IsFlipping => _isFlipping;

    /// <summary>Where the corner is at a time of the turn.</summary>
    public Vector3 CornerAt(float time, bool isForward)
    {
        var x = dimensions.PageWidth * (2 * ui.HorizontalCurve.At(time) - 1);
        return new Vector3(isForward ? -x : x, dimensions.BottomSpine.Y + dimensions.PageHeight * ui.VerticalCurve.At(time), 0);
    }

    public IQueueable BuildFlip(int currentPageBIndex, int nextPageBIndex)
    {
        if (_isFlipping || currentPageBIndex == nextPageBIndex)
        {
            return Q.Base(true);
        }

        var isForward = nextPageBIndex > currentPageBIndex;
        album.StopShowCorner();
        album.ResetTweens();
        _isFlipping = true;
        album.SetCurrentPageBIndex(isForward ? nextPageBIndex - 2 : nextPageBIndex + 2);
        return Q.Script(buildTurn(isForward), Q.Delegation(() =>
        {
            album.ReleasePageInstantly();
            _isFlipping = false;
        }));
    }

    private IQueueable buildTurn(bool isForward)
    {
        _tween?.Kill();
        _time = 0;
        var start = CornerAt(0, isForward);
        album.StartFlip(isForward, start, DragPosition.Bottom, isRealFlip: true);

        return Q.Lazy(() =>
        {
            _tween = Tweens.Between(0, 1, ui.FlipDuration, time =>
            {
                _time = time;
                var corner = CornerAt(time, isForward);
                if (isForward)
                {
                    album.UpdateRightToLeftFlip(corner);
                }
                else
                {
                    album.UpdateLeftToRightFlip(corner);
                }
            }).WithEase(Ease.Linear);
            return Q.Tween(_tween);
        });
    }
}
