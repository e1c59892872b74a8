namespace Quellmark.Engine.Scenes;

/// <summary>The loaded scene: its top-level objects, and the change from one named scene to the next.</summary>
public static class Scene
{
    private static readonly Dictionary<string, Action> Builders = [];
    private static readonly List<SceneObject> Doomed = [];
    private static SceneLoad? pending;

    static Scene() => Runtime.Starting += () =>
    {
        (Name, pending, Loaded) = ("", null, null);
        Builders.Clear();
        Doomed.Clear();
        RootList.Clear();
    };

    /// <summary>Raised with the new scene's name, after its creation hooks and before its first-frame hooks.</summary>
    public static event Action<string>? Loaded;

    public static string Name { get; private set; } = "";

    /// <summary>A scene waits to take over: the present one is on its way out, behind the loading screen.</summary>
    public static bool IsChanging => pending is not null;

    public static IReadOnlyList<SceneObject> Roots => RootList;

    internal static List<SceneObject> RootList { get; } = [];

    /// <summary>While a scene is being built its objects wait to be woken together.</summary>
    internal static bool IsBuilding { get; private set; }

    /// <summary>Names a scene. Its builder adds the scene's objects, none of which wakes until it returns.</summary>
    public static void Define(string name, Action build) => Builders[name] = build;

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public static void Load(string name) => LoadInBackground(name).AllowActivation = true;

    /// <summary>Prepares a scene, which takes over once its activation is allowed.</summary>
    public static SceneLoad LoadInBackground(string name) =>
        pending = Builders.ContainsKey(name) ? new SceneLoad(name) : throw new ArgumentException($"There is no scene '{name}'");

    /// <summary>Puts a tree at the top of the scene, which wakes it.</summary>
    public static SceneObject Add(SceneObject tree)
    {
        tree.JoinScene();
        return tree;
    }

    /// <summary>Puts a component into the scene, on a new object named after its type.</summary>
    public static T Add<T>(T component) where T : Component
    {
        Add(new SceneObject(component.GetType().Name).Add(component).Object);
        return component;
    }

    /// <summary>The first such component on a shown object. It searches the whole scene: keep the result.</summary>
    public static T? Find<T>(bool evenHidden = false) where T : class => Search<T>(evenHidden).FirstOrDefault();

    public static List<T> FindAll<T>(bool evenHidden = false) where T : class => [.. Search<T>(evenHidden)];

    internal static void QueueDestruction(SceneObject tree) => Doomed.Add(tree);

    internal static void DestroyPending()
    {
        while (Doomed.Count > 0)
        {
            List<SceneObject> trees = [.. Doomed];
            Doomed.Clear();
            SceneObject.DestroyNow(trees);
        }
    }

    internal static void Clear(bool evenKept)
    {
        Contacts.Forget();

        // A dying object's hooks can bring new objects into being, which must not leak into the next scene.
        while (RootList.FindAll(root => evenKept || !root.KeptAcrossScenes) is [_, ..] trees)
        {
            SceneObject.DestroyNow(trees);
        }
    }

    internal static void LoadPending()
    {
        if (pending is not { AllowActivation: true, Name: var name })
        {
            return;
        }

        pending = null;
        Clear(evenKept: false);
        Name = name;
        Time.MarkSceneLoad();
        IsBuilding = true;
        Guard(Builders[name]);
        IsBuilding = false;
        SceneObject.RunDueHooks([.. RootList]);
        foreach (var listener in Delegate.EnumerateInvocationList(Loaded))
        {
            Guard(() => listener(Name));
        }
    }

    private static IEnumerable<T> Search<T>(bool evenHidden) where T : class =>
        RootList.Where(root => evenHidden || root.Shown).SelectMany(root => root.GetAllInChildren<T>(evenHidden));

    private static void Guard(Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            Log.Caught($"Loading scene '{Name}'", exception);
        }
    }
}

/// <summary>A scene that waits to take over.</summary>
public sealed class SceneLoad(string name)
{
    /// <summary>The progress of a load that is ready but held back.</summary>
    public const float HeldProgress = 0.9f;

    public string Name => name;

    public bool AllowActivation { get; set; }

    /// <summary>Scenes are built from code at the moment they take over, so a load is ready as soon as it is asked for.</summary>
    public float Progress => AllowActivation ? 1 : HeldProgress;
}
