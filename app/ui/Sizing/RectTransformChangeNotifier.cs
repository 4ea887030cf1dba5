/*
 * Turns the engine's rectangle callback into a signal that carries the rectangle, as
 * SyncLayoutElementHeight needs.
 */
using Engine;
using Lumo.Signals;

public sealed class RectTransformChangeNotifier : Component
{
    public Signal<Transform> ChangeSignal { get; } = new();

    public Transform RectTransform => Transform;

    protected override void OnRectChanged() => ChangeSignal.Dispatch(RectTransform);
}
