namespace Engine;

/// <summary>Replaces everything but the objects marked <see cref="SceneObject.SurvivesSceneLoads"/> with a named scene.</summary>
public static class SceneLoader
{
    private static readonly Dictionary<string, Template> Scenes = [];
    private static readonly Queue<Request> Requests = [];

    /// <summary>Raised when the old scene is gone, before the new one is built.</summary>
    public static event Action? Replaced;

    /// <summary>The name of the scene loaded last; empty before the first.</summary>
    public static string Current { get; private set; } = "";

    public static bool IsLoading => Requests.Count > 0;

    public static void Add(string name, Func<SceneObject> build) => Scenes[name] = new Template(name, build);

    public static bool Has(string name) => Scenes.ContainsKey(name);

    /// <summary>Loads a scene, which may be the current one, at the start of a later frame.</summary>
    public static IPending Load(string name)
    {
        var request = new Request(Scenes.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no scene \"{name}\"."));
        Requests.Enqueue(request);

        // The next frame loads it, whenever that begins.
        GameLoop.AskForTurn();
        return request;
    }

    internal static void LoadPending()
    {
        if (!Requests.TryDequeue(out var request))
        {
            return;
        }

        World.DestroyRoots(static root => !root.SurvivesSceneLoads);
        Current = request.Scene.Name;
        Log.Guard(Replaced);
        Log.Guard(request.Scene, static scene => scene.Build(parent: null, nameSuffix: ""));
        request.IsDone = true;
    }

    internal static void Reset()
    {
        Requests.Clear();
        Current = "";
    }

    private sealed class Request(Template scene) : IPending
    {
        public Template Scene => scene;
        public bool IsDone { get; set; }
    }
}
