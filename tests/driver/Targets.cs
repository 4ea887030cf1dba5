using System.Collections;
using System.Numerics;
using System.Reflection;
using Engine;
using Lumo.Mediation;

namespace Driver;

/// <summary>An object that answers the pointer, with a screen point at which the pointer reaches it.</summary>
internal sealed record Target(string Name, string Text, Vector2 Point);

/// <summary>Looks at the scene as a user would, and knows objects by the names that their views' mappings give them.</summary>
internal sealed class Targets
{
    private const string CopySuffix = "(Clone)";

    private readonly List<SceneObject> _active =
        [.. World.Roots.Where(root => root.IsActive).SelectMany(root => root.SelfAndDescendants(includeInactive: false))];

    private readonly List<Label> _labels = Stage.VisibleLabels();
    private readonly ILookup<SceneObject, string> _fieldNames;

    public Targets() => _fieldNames = _active
        .SelectMany(node => node.Components)
        .Where(component => component is ViewMapping || component.GetType().Name.EndsWith("Mapping", StringComparison.Ordinal))
        .SelectMany(Fields)
        .ToLookup(field => field.Object, field => field.Name);

    public IEnumerable<string> Texts => _labels.Select(label => label.PlainText);

    public IEnumerable<Target> All => Reachable(_active.Where(TakesPointer));

    /// <summary>The first reachable target with this name or text, in tree order; with "#2" after it, the second.</summary>
    public Target? Find(string wanted)
    {
        var mark = wanted.LastIndexOf('#');
        var numbered = mark > 0 && int.TryParse(wanted.AsSpan(mark + 1), out var number)
            ? FindAll(wanted[..mark]).ElementAtOrDefault(number - 1)
            : null;
        return numbered ?? FindAll(wanted).FirstOrDefault();
    }

    private static bool TakesPointer(SceneObject node) => node.Components.Any(
        component => component is { IsRunning: true } and (IHandlesClick or IHandlesDown or IHandlesDrag or IHandlesDrop));

    private static SceneObject? Responder(SceneObject? node) =>
        node is null || TakesPointer(node) ? node : Responder(node.Transform.Parent?.Owner);

    private static IEnumerable<(SceneObject Object, string Name)> Fields(Component mapping)
    {
        const BindingFlags visible = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        for (var type = mapping.GetType(); type != typeof(Component); type = type.BaseType!)
        {
            foreach (var field in type.GetFields(visible | BindingFlags.DeclaredOnly))
            {
                // A property's value lies in a field called "<Name>k__BackingField".
                var name = field.Name.TrimStart('<').Split('>')[0];
                foreach (var node in ObjectsIn(field.GetValue(mapping)))
                {
                    yield return (node, name);
                }
            }
        }
    }

    private static IEnumerable<SceneObject> ObjectsIn(object? value) => value switch
    {
        SceneObject node => [node],
        Transform transform => [transform.Owner],
        Component { IsAttached: true } component => [component.Owner],
        IEnumerable many and not string => many.Cast<object>().SelectMany(ObjectsIn),
        _ => [],
    };

    /// <summary>Whether a click on something that was hit would be answered on behalf of the target.</summary>
    private static bool Answers(SceneObject target, SceneObject hit) =>
        Responder(hit) is { } responder
        && responder.Get<Widget>() is null or { IsUsable: true }
        && (responder == target || !TakesPointer(target));

    private List<Target> FindAll(string wanted)
    {
        List<Target> named = [.. Reachable(_active.Where(node => IsCalled(node, wanted)))];
        var worded = _active.Where(node => TakesPointer(node) && (TextsOf(node).Contains(wanted) || TextOf(node) == wanted));
        return named.Count > 0 ? named : [.. Reachable(worded)];
    }

    private bool IsCalled(SceneObject node, string name) =>
        node.Name == name || node.Name == name + CopySuffix || _fieldNames[node].Contains(name);

    private string NameOf(SceneObject node) => _fieldNames[node].FirstOrDefault() ?? node.Name.Replace(CopySuffix, "");

    // A list or a backdrop does not say what the buttons inside it say.
    private IEnumerable<string> TextsOf(SceneObject target) => _labels
        .Where(label => label.Transform.IsWithin(target.Transform) && Responder(label.Owner) == target)
        .Select(label => label.PlainText);

    private string TextOf(SceneObject target) => string.Join(' ', TextsOf(target));

    private IEnumerable<Target> Reachable(IEnumerable<SceneObject> candidates)
    {
        foreach (var node in candidates)
        {
            if (Stage.FindReachablePoint(node, hit => Answers(node, hit)) is { } point)
            {
                yield return new Target(NameOf(node), TextOf(node), point);
            }
        }
    }
}
