/// <summary>Names the icon that stands for an object in a view of the scene tree.</summary>
public interface IHierarchyIcon
{
    string GetIconName();
}
