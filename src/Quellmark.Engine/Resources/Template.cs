namespace Quellmark.Engine.Resources;

/// <summary>A recipe for a tree of objects, known by the component at its top.</summary>
public interface ITemplate<out T> where T : Component
{
    /// <summary>An instance that never wakes and belongs to no scene: for reading an id, or asking it for a pooled copy.</summary>
    T Prototype { get; }

    /// <summary>Builds a fresh tree and leaves it asleep, to become part of a larger one.</summary>
    T Build();

    /// <summary>Builds a fresh tree, puts it in the scene and only then wakes it.</summary>
    T Create(SceneObject? parent = null);

    /// <summary>The same, at a place in the world.</summary>
    T Create(Vector2 position, SceneObject? parent = null);
}

/// <summary>A template made from a function that builds and wires the tree.</summary>
public sealed class Template<T>(Func<T> build) : ITemplate<T> where T : Component
{
    public T Prototype => field ??= build();

    public T Build() => build();

    public T Create(SceneObject? parent = null) => Wake(build(), parent);

    public T Create(Vector2 position, SceneObject? parent = null)
    {
        var made = build();
        made.Object.Root.Transform.LocalPosition = parent?.Transform.ToLocal(position) ?? position;
        return Wake(made, parent);
    }

    private static T Wake(T made, SceneObject? parent)
    {
        _ = parent is null ? Scene.Add(made.Object.Root) : parent.AddChild(made.Object.Root);
        return made;
    }
}
