namespace Lumo.Sections;

/// <summary>A route key and the section that answers it.</summary>
public sealed class RouteEntry(string name, ISection section)
{
    public string Name { get; } = name;
    public ISection Section { get; } = section;
    public bool IsRoot { get; private set; }

    public RouteEntry AsRoot()
    {
        IsRoot = true;
        return this;
    }
}
