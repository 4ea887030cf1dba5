/*
 * Supplies the icon name for an object in the scene tree, either from a fixed table or, for
 * Custom, from the text in CustomName.
 */
using Engine;
using Lumo.Collections;

public sealed class HierarchyIcon : Component, IHierarchyIcon
{
    /// <summary>
    /// Custom has no entry because GetIconName handles it first. Another kind needs one here, as
    /// the lookup has no fallback.
    /// </summary>
    private static readonly Dictionary<IconType, string> Map = new()
    {
        [IconType.Button] = "btn",
        [IconType.CloseIcon] = "close",
        [IconType.InputField] = "input",
        [IconType.Checkbox] = "checkbox",
        [IconType.Dropdown] = "dropdown",
    };

    public IconType Icon;
    public string CustomName = "";

    public enum IconType
    {
        Button,
        CloseIcon,
        InputField,
        Checkbox,
        Dropdown,
        Custom,
    }

    public string GetIconName() => Icon == IconType.Custom ? CustomName : Map[Icon];
}
