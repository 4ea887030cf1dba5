using System;
using System.Numerics;
using Engine;
using Lumo.Mediation;
using Lumo.SceneExtensions;

namespace Scenes.Dashboard.Views.VirtualAlbum.Album.Shadows;

/// <summary>The soft shades that a lifted leaf casts along its edge, one for each way of turning.</summary>
public sealed class PageEdgeShadowsMapping : ViewMapping
{
    public PageEdgeShadowMapping RightPageShadow;
    public PageEdgeShadowMapping LeftPageShadow;

    /// <summary>Over how much of the leaf is lifted, from 0 to 1.</summary>
    public Curve HorizontalScale = new((0f, 1f), (1f, 1f));

    public Curve VerticalScale = new((0f, 1f), (1f, 1f));

    /// <summary>Over the fold amount.</summary>
    public Curve Alpha = new((0f, 1f), (1f, 1f));
}

public sealed class PageEdgeShadowMapping : ViewMapping
{
    public CanvasGroup Dialog;
    public LumoSceneObject Wrapper;

    /// <summary>Lies on the leaf's edge; only its width follows the leaf.</summary>
    public Transform ShadowRectTr;

    public Transform Scaler;
}

public sealed class PageEdgeShadowsView : View<PageEdgeShadowsMapping>
{
    private float _pageWidth;
    private Vector3 _rightWrapperStartPosition;
    private Vector3 _leftWrapperStartPosition;

    public void Init(AlbumDimensions dimensions)
    {
        _pageWidth = dimensions.PageWidth;
        _rightWrapperStartPosition = ui.RightPageShadow.Wrapper.Me.Position;
        _leftWrapperStartPosition = ui.LeftPageShadow.Wrapper.Me.Position;
    }

    /// <param name="influencer">The face of the leaf whose edge casts the shade.</param>
    /// <param name="flippedPageBottomEdgeLength">How long that edge is where the leaf is turned.</param>
    public void UpdateRightShadow(Transform influencer, float flippedPageBottomEdgeLength, float flipDistance, float foldAmount) =>
        update(ui.RightPageShadow, _rightWrapperStartPosition, influencer, flippedPageBottomEdgeLength, flipDistance, foldAmount);

    public void UpdateLeftShadow(Transform influencer, float flippedPageBottomEdgeLength, float flipDistance, float foldAmount) =>
        update(ui.LeftPageShadow, _leftWrapperStartPosition, influencer, flippedPageBottomEdgeLength, flipDistance, foldAmount);

    public void ActivateRightWrapper(bool on) => ui.RightPageShadow.Wrapper.Go.IsActive = on;

    public void ActivateLeftWrapper(bool on) => ui.LeftPageShadow.Wrapper.Go.IsActive = on;

    public void SetRightWrapperParent(Transform parent) => ui.RightPageShadow.Wrapper.Me.SetParent(parent);

    public void SetLeftWrapperParent(Transform parent) => ui.LeftPageShadow.Wrapper.Me.SetParent(parent);

    public void SetRightShadowPivot(float x, float y) => ui.RightPageShadow.ShadowRectTr.Pivot = new(x, y);

    public void SetLeftShadowPivot(float x, float y) => ui.LeftPageShadow.ShadowRectTr.Pivot = new(x, y);

    /// <summary>How far the shade is drawn out: half from the length of the lifted edge, half from how little has turned.</summary>
    public static float Influence(float length, float flipDistance, float pageWidth) =>
        (Math.Clamp(length / pageWidth, 0, 1) + Math.Clamp(1 - flipDistance / pageWidth, 0, 1)) / 2;

    private void update(
        PageEdgeShadowMapping shadow, Vector3 startPosition, Transform influencer, float length, float flipDistance, float foldAmount)
    {
        var wrapper = shadow.Wrapper.Me;
        wrapper.Rotation = Quaternion.Identity;
        wrapper.Position = startPosition;
        var rect = shadow.ShadowRectTr;
        rect.Position = influencer.Position;
        rect.Rotation = influencer.Rotation;
        rect.Size = new(length, rect.Size.Y);
        var influence = Influence(length, flipDistance, _pageWidth);
        var scale = shadow.Scaler.LocalScale;
        shadow.Scaler.LocalScale = new(ui.HorizontalScale.At(influence), ui.VerticalScale.At(influence), scale.Z);
        shadow.Dialog.Alpha = ui.Alpha.At(foldAmount);
    }
}
