using System;
using Engine;

namespace Lumo.UI;

/// <summary>Creates views under the scene's holder, or at the root in a scene that has none.</summary>
public static class ViewFactory
{
    public const string HolderTag = "Sections";

    private const string StageName = "Staging";

    private static SceneObject? _stage;

    /// <summary>The object under which every screen, popup and overlay lives.</summary>
    public static SceneObject? Holder => World.FindByTag(HolderTag);

    public static Component Create(Type viewType)
    {
        var owner = objectFor(viewType);
        ViewHelper.MakeChild(Holder, owner);
        return owner.Add(viewType);
    }

    public static Component Create(Template template, Type viewType) => ViewHelper.AddChild(Holder, template).Add(viewType);

    /// <summary>
    /// Copies a template where it is neither shown nor updated, under the holder all the same. Its components are made now
    /// and enabled when <see cref="Create(SceneObject, Type)"/> brings it in, so that a large view can be made over two frames.
    /// </summary>
    public static SceneObject Stage(Template template) => ViewHelper.AddChild(stage(), template);

    /// <summary>Brings a copy made by <see cref="Stage"/> in among the holder's children and adds the view to it.</summary>
    public static Component Create(SceneObject staged, Type viewType)
    {
        ViewHelper.MakeChild(Holder, staged);
        return staged.Add(viewType);
    }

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

    // An inactive child of the holder, or an inactive root in a scene without one.
    private static SceneObject stage()
    {
        var holder = Holder;
        if (!_stage.Exists() || _stage.Transform.Parent?.Owner != holder)
        {
            _stage = new SceneObject(StageName) { IsActive = false };
            ViewHelper.MakeChild(holder, _stage);
        }

        return _stage;
    }
}
