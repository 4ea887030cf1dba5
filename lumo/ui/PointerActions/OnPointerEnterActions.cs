/*
 * Gives an object a hover look by applying one of two states. Entering applies the first; leaving,
 * starting and being disabled apply the second. All of them go through apply, where ActionType
 * picks the one effect to use, so the fields of the others are ignored.
 */
using Engine;
using Lumo.Animation;

namespace Lumo.PointerActions;

/// <summary>Switches an object, a colour or a material's value while the pointer is over this object.</summary>
public sealed class OnPointerEnterActions : Component, IHandlesEnter, IHandlesExit
{
    public ActionTypes ActionType;
    public SceneObject? ActivationObject;
    public RawImage? RawImage;
    public Color OnEnterColor;
    public Color OnExitColor;
    public RawImageMaterial? RawImageMaterial;
    public string PropertyName = "";
    public float OnEnterAmount;
    public float OnExitAmount;

    public enum ActionTypes
    {
        ObjectActivation,
        RawImageColor,
        RawImageMaterialFloatProperty,
    }

    void IHandlesEnter.OnPointerEnter(PointerEvent pointer) => apply(isEntered: true);

    void IHandlesExit.OnPointerExit(PointerEvent pointer) => apply(isEntered: false);

    /// <summary>
    /// Sets the resting state from the start, whatever state the template was saved in.
    /// </summary>
    protected override void OnStart() => apply(isEntered: false);

    /// <summary>
    /// Without this, an object switched off under the pointer could come back still looking
    /// hovered.
    /// </summary>
    protected override void OnDisabled() => apply(isEntered: false);

    private void apply(bool isEntered)
    {
        switch (ActionType)
        {
            // A missing target fails the guard and no other case matches, so nothing happens; the
            // material case gets the same from its null checks.
            case ActionTypes.ObjectActivation when ActivationObject.Exists():
                ActivationObject.IsActive = isEntered;
                break;
            case ActionTypes.RawImageColor when RawImage.Exists():
                RawImage.Color = isEntered ? OnEnterColor : OnExitColor;
                break;
            case ActionTypes.RawImageMaterialFloatProperty:
                RawImageMaterial?.Material?.SetFloat(PropertyName, isEntered ? OnEnterAmount : OnExitAmount);
                break;
        }
    }
}
