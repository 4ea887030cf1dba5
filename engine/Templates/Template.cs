namespace Engine;

/// <summary>A function that builds an object tree. Copying the template runs the function again.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    private static int _buildDepth;

    /// <summary>A template whose copies are named after the root that the function builds.</summary>
    public Template(Func<SceneObject> build) : this("", build)
    {
    }

    public string Name => name;

    internal static bool IsBuilding => _buildDepth > 0;

    /// <summary>
    /// Builds a copy, puts it under the parent with its local values, and wakes it. A copy made inside another template wakes
    /// with that one.
    /// </summary>
    public SceneObject Copy(Transform? parent = null) => Build(parent, "(Clone)");

    /// <summary>Builds a copy and returns a component of its root.</summary>
    public T Copy<T>(Transform? parent = null) where T : class => Copy(parent).Require<T>();

    public override string ToString() => name;

    internal SceneObject Build(Transform? parent, string nameSuffix)
    {
        SceneObject root;
        _buildDepth++;
        try
        {
            root = build();
        }
        finally
        {
            _buildDepth--;
        }

        root.Name = (name.Length > 0 ? name : root.Name) + nameSuffix;
        root.Transform.SetParent(parent, keepWorldPose: false);
        if (!IsBuilding)
        {
            root.Wake();
        }

        return root;
    }
}
