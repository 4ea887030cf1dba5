using System;
using Engine;
using Lumo.Queues;

namespace Lumo.UI;

/// <summary>Loads templates by resource path and copies them.</summary>
public static class Instantiator
{
    public static Template? LoadTemplate(string path) => Resources.Load<Template>(path);

    /// <summary>
    /// Calls back on the next frame, with null when the path holds no template. That frame may begin as soon as this one is
    /// shown: the load waits for its turn, not for time.
    /// </summary>
    public static void LoadTemplateAsync(string path, Action<Template?> callback) =>
        Q.Yielding(Wait.NextTurn).Play(() => callback(LoadTemplate(path)));

    /// <summary>A template that has to be there.</summary>
    public static Template RequireTemplate(string path) =>
        LoadTemplate(path) ?? throw new ArgumentException($"There is no template \"{path}\".", nameof(path));

    public static SceneObject FromTemplate(string path) => FromTemplate(RequireTemplate(path));

    public static SceneObject FromTemplate(Template template) => template.Copy();
}
