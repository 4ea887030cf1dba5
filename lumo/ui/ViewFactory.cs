using System;
using Engine;

namespace Lumo.UI;

/// <summary>Creates views under the scene's holder, or at the root in a scene that has none.</summary>
public static class ViewFactory
{
    public const string HolderTag = "Sections";

    /// <summary>The object under which every screen, popup and overlay lives.</summary>
    public static SceneObject? Holder => World.FindByTag(HolderTag);

    public static Component Create(Type viewType)
    {
        var owner = objectFor(viewType);
        ViewHelper.MakeChild(Holder, owner);
        return owner.Add(viewType);
    }

    public static Component Create(Template template, Type viewType) => ViewHelper.AddChild(Holder, template).Add(viewType);

    public static Component Create(string path, Type viewType) => Create(Instantiator.RequireTemplate(path), viewType);

    public static Component CreateAsRoot(Type viewType, bool keepAcrossScenes)
    {
        var owner = objectFor(viewType);
        owner.SurvivesSceneLoads = keepAcrossScenes;
        return owner.Add(viewType);
    }

    public static T Create<T>() where T : Component => (T)Create(typeof(T));

    public static T Create<T>(Template template) where T : Component => (T)Create(template, typeof(T));

    public static T Create<T>(string path) where T : Component => (T)Create(path, typeof(T));

    public static T CreateAsRoot<T>(bool keepAcrossScenes) where T : Component => (T)CreateAsRoot(typeof(T), keepAcrossScenes);

    private static SceneObject objectFor(Type viewType) => new("_" + viewType.Name);
}
