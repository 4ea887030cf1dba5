using System;
using System.Numerics;
using Engine;

namespace Theming;

/// <summary>
/// Chainable verbs that place a piece of a template and hand it back, so that it can also be given to a mapping's field.
/// Sizes are canvas units (the screen is 1440 high); y runs up.
/// </summary>
public static class Placement
{
    extension<T>(T piece) where T : ISceneElement
    {
        /// <summary>Sets the size, which is also what the piece asks for inside a row or column.</summary>
        public T Sized(float width, float height) => piece.Wide(width).Tall(height);

        public T Sized(float side) => piece.Sized(side, side);

        /// <inheritdoc cref="Sized{T}(T, float, float)"/>
        public T Wide(float width) => piece.Then(node =>
        {
            node.Transform.SizeDelta = node.Transform.SizeDelta with { X = width };
            node.Get<ContentFitter>()?.FitsWidth = false;
            var layout = node.GetOrAdd<LayoutElement>();
            (layout.MinWidth, layout.PreferredWidth, layout.FlexibleWidth) = (width, width, 0);
        });

        /// <inheritdoc cref="Sized{T}(T, float, float)"/>
        public T Tall(float height) => piece.Then(node =>
        {
            node.Transform.SizeDelta = node.Transform.SizeDelta with { Y = height };
            node.Get<ContentFitter>()?.FitsHeight = false;
            var layout = node.GetOrAdd<LayoutElement>();
            (layout.MinHeight, layout.PreferredHeight, layout.FlexibleHeight) = (height, height, 0);
        });

        /// <summary>Inside a row: takes the room that the others leave, shared by weight.</summary>
        public T Flexible(float weight = 1) => piece.Then(node =>
        {
            var layout = node.GetOrAdd<LayoutElement>();
            (layout.MinWidth, layout.PreferredWidth, layout.FlexibleWidth) = (0, 0, weight);
        });

        /// <summary>Inside a column: takes the room that the others leave, shared by weight.</summary>
        public T FlexibleHeight(float weight = 1) => piece.Then(node =>
        {
            var layout = node.GetOrAdd<LayoutElement>();
            (layout.MinHeight, layout.PreferredHeight, layout.FlexibleHeight) = (0, 0, weight);
        });

        /// <summary>Outside a row or column: takes the size of its own text or children.</summary>
        public T Hugging(bool width = true, bool height = true) => piece.Then(node =>
        {
            var fitter = node.GetOrAdd<ContentFitter>();
            (fitter.FitsWidth, fitter.FitsHeight) = (width, height);
        });

        /// <summary>Inside a row or column: keeps its own anchors, as suits a background or a badge.</summary>
        public T Floating() => piece.Then(node => node.GetOrAdd<LayoutElement>().IsIgnored = true);

        /// <summary>Moves the pivot to an offset from its anchor, which is the parent's centre unless another was chosen.</summary>
        public T At(float x, float y) => piece.Then(node => node.Transform.AnchoredPosition = new(x, y));

        /// <summary>Puts the piece's own corner or edge on the same one of its parent, plus an offset.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) => piece.Pivoted(anchor).CenteredOn(anchor, x, y);

        /// <summary>Puts the pivot, which is the centre unless changed, on a point of the parent.</summary>
        public T CenteredOn(Vector2 anchor, float x = 0, float y = 0) =>
            piece.Then(node => node.Transform.Place(anchor, anchor, new(x, y), node.Transform.SizeDelta));

        public T Pivoted(Vector2 pivot) => piece.Then(node => node.Transform.Pivot = pivot);

        /// <summary>Fills the parent, less a margin; a negative one reaches beyond it.</summary>
        public T Filling(float margin = 0) => piece.Filling(margin, margin, margin, margin);

        public T Filling(float left, float right, float top, float bottom) =>
            piece.Stretched(Vector2.Zero, Vector2.One, new(left, bottom), new(-right, -top));

        /// <summary>A strip along the parent's top edge.</summary>
        public T AlongTop(float height, float gap = 0, float margin = 0) =>
            piece.Stretched(Anchor.TopLeft, Anchor.TopRight, new(margin, -gap - height), new(-margin, -gap));

        /// <summary>A strip along the parent's bottom edge.</summary>
        public T AlongBottom(float height, float gap = 0, float margin = 0) =>
            piece.Stretched(Anchor.BottomLeft, Anchor.BottomRight, new(margin, gap), new(-margin, gap + height));

        /// <summary>A strip along the parent's left edge.</summary>
        public T AlongLeft(float width, float gap = 0, float margin = 0) =>
            piece.Stretched(Anchor.BottomLeft, Anchor.TopLeft, new(gap, margin), new(gap + width, -margin));

        /// <summary>A strip along the parent's right edge.</summary>
        public T AlongRight(float width, float gap = 0, float margin = 0) =>
            piece.Stretched(Anchor.BottomRight, Anchor.TopRight, new(-gap - width, margin), new(-gap, -margin));

        /// <summary>Hangs the bottom left and top right corners from two points of the parent.</summary>
        public T Stretched(Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin = default, Vector2 offsetMax = default) =>
            piece.Then(node =>
            {
                (node.Transform.AnchorMin, node.Transform.AnchorMax) = (anchorMin, anchorMax);
                node.Transform.SetOffsets(offsetMin, offsetMax);
            });

        /// <summary>Sets how far behind its parent's plane the piece lies.</summary>
        public T AtDepth(float z) => piece.Then(node => node.Transform.LocalPosition = node.Transform.LocalPosition with { Z = z });

        public T Scaled(float scale) => piece.Then(node => node.Transform.LocalScale = new(scale));

        /// <summary>Turns it anticlockwise.</summary>
        public T Turned(float degrees) => piece.Then(node => node.Transform.LocalEulerAngles = new(0, 0, degrees));

        public T Named(string name) => piece.Then(node => node.Name = name);

        public T Hidden() => piece.Then(node => node.IsActive = false);

        /// <summary>Appends children, first at the back. Nulls are passed over.</summary>
        public T Holding(params ISceneElement?[] children) => piece.Then(node =>
        {
            foreach (var child in children)
            {
                child?.Owner.Transform.SetParent(node.Transform, keepWorldPose: false);
            }
        });

        /// <summary>Adds components to the piece's object.</summary>
        public T Having(params Component[] components) => piece.Then(node => node.With(components));

        /// <summary>Changes anything else about the piece in passing.</summary>
        public T Tuned(Action<T> change) => piece.Then(_ => change(piece));

        private T Then(Action<SceneObject> change)
        {
            change(piece.Owner);
            return piece;
        }
    }

    /// <summary>The canvas group of the piece's object, added if need be.</summary>
    public static CanvasGroup AsGroup(this ISceneElement piece) => piece.Owner.GetOrAdd<CanvasGroup>();
}
