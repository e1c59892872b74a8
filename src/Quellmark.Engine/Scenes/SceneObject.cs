namespace Quellmark.Engine.Scenes;

/// <summary>
/// A node of the scene's tree, with components. A new one belongs to no scene and sleeps, so that a whole tree can be wired
/// before any hook runs; it wakes when it joins the scene through <see cref="Scene.Add"/> or under a parent that has.
/// </summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    public SceneObject(string name)
    {
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31. Decides which colliders meet and which cameras see the object.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                NotifyRearranged();
            }
        }
    }

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    /// <summary>The topmost ancestor, or the object itself.</summary>
    public SceneObject Root => Parent?.Root ?? this;

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Makes a child at a place in this object's frame, on this object's layer.</summary>
    public SceneObject AddChild(string name, float x = 0, float y = 0) =>
        AddChild(new SceneObject(name) { Layer = Layer, Transform = { LocalPosition = new Vector2(x, y) } });

    /// <summary>Adopts an object, which keeps its local pose.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Moves the object under another, as its last child, or to the top of the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        var (position, rotation, scale) = (Transform.Position, Transform.Rotation, Transform.WorldScale);
        Detach();
        Parent = parent;
        Siblings?.Add(this);
        Transform.Invalidate();
        if (keepWorldPose)
        {
            (Transform.Position, Transform.Rotation, Transform.WorldScale) = (position, rotation, scale);
        }

        NotifyRearranged();
        RefreshShown();
    }

    /// <summary>Moves the object to a place among its siblings; the last is drawn on top.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Siblings is { } siblings && siblings.Remove(this))
        {
            siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
        }
    }

    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        components.Add(component);
        Wake();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>The first component of a type or interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found && !IsDestroyed)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first such component on this object or below it.</summary>
    public T? GetInChildren<T>(bool evenHidden = false) where T : class => GetAllInChildren<T>(evenHidden).FirstOrDefault();

    /// <summary>Every such component on this object and below it, parents first.</summary>
    public IEnumerable<T> GetAllInChildren<T>(bool evenHidden = false) where T : class =>
        Descend(evenHidden).SelectMany(each => each.components.OfType<T>());

    /// <summary>This object and all below it, parents first.</summary>
    public IEnumerable<SceneObject> Descend(bool evenHidden = false) =>
        children.Where(child => evenHidden || child.Shown).SelectMany(child => child.Descend(evenHidden)).Prepend(this);

    public override string ToString() => Path;

    private List<SceneObject>? Siblings => Parent?.children ?? (isInScene ? Scene.RootList : null);

    private void Detach() => Siblings?.Remove(this);

    private void NotifyRearranged()
    {
        foreach (var component in components)
        {
            component.OnRearranged();
        }

        foreach (var child in children)
        {
            child.NotifyRearranged();
        }
    }
}
