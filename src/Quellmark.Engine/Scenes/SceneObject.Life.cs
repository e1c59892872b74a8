namespace Quellmark.Engine.Scenes;

public sealed partial class SceneObject
{
    /// <summary>A stack of the objects whose hooks are being run. Hooks may rearrange the tree, so it is not walked live.</summary>
    private static readonly List<SceneObject> Walk = [];

    private bool shown = true;
    private bool isInScene;

    /// <summary>The object's own flag. Hiding ends the routines and delayed calls of everything under it, for good.</summary>
    public bool Shown
    {
        get => shown;
        set
        {
            if (shown != value)
            {
                shown = value;
                RefreshShown();
            }
        }
    }

    /// <summary>Whether it is in the scene and shown with all its parents.</summary>
    public bool IsShownInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether this top-level object outlives scene loads.</summary>
    public bool KeptAcrossScenes { get; set; }

    /// <summary>Destroys the object and all under it at the end of the frame.</summary>
    public void Destroy() => Scene.QueueDestruction(this);

    internal void JoinScene()
    {
        if (!isInScene && Parent is null)
        {
            isInScene = true;
            Scene.RootList.Add(this);
            RefreshShown();
        }
    }

    /// <summary>Destroys trees together: all are disabled, then told, and only then count as none.</summary>
    internal static void DestroyNow(List<SceneObject> trees)
    {
        trees.ForEach(tree => tree.Shown = false);
        var doomed = trees.SelectMany(tree => tree.Descend(evenHidden: true)).Where(each => !each.IsDestroyed).Distinct().ToList();
        foreach (var component in doomed.SelectMany(each => each.components).Where(each => each.IsCreated).ToList())
        {
            component.Call(Hook.Destroyed);
        }

        doomed.ForEach(each => each.IsDestroyed = true);
        trees.ForEach(tree => tree.Detach());
    }

    /// <summary>Runs the hooks that are due in some trees: every creation hook first, then the enable and disable hooks.</summary>
    internal static void RunDueHooks(ReadOnlySpan<SceneObject> trees)
    {
        var start = Walk.Count;
        foreach (var tree in trees)
        {
            tree.PushTree();
        }

        var end = Walk.Count;
        for (var i = start; i < end; i++)
        {
            Walk[i].CreateComponents();
        }

        for (var i = start; i < end; i++)
        {
            Walk[i].RefreshComponents();
        }

        Walk.RemoveRange(start, end - start);
    }

    private void RefreshShown()
    {
        if (SpreadFlags())
        {
            Wake();
        }
    }

    private void Wake()
    {
        if (isInScene && !Scene.IsBuilding)
        {
            RunDueHooks([this]);
        }
    }

    /// <summary>Passes the flags down the tree, and tells whether this object appeared or vanished.</summary>
    private bool SpreadFlags()
    {
        var (wasInScene, wasShown) = (isInScene, IsShownInScene);
        isInScene |= Parent is { isInScene: true };
        IsShownInScene = shown && !IsDestroyed && (Parent?.IsShownInScene ?? isInScene);
        if (wasShown == IsShownInScene && wasInScene == isInScene)
        {
            return false;
        }

        foreach (var component in components)
        {
            component.StopAllRoutines();
        }

        foreach (var child in children)
        {
            child.SpreadFlags();
        }

        return wasShown != IsShownInScene;
    }

    private void PushTree()
    {
        Walk.Add(this);
        foreach (var child in children)
        {
            if (child.shown)
            {
                child.PushTree();
            }
        }
    }

    private void CreateComponents()
    {
        // Tested once, so that a component which hides its object on creation does not rob its siblings of theirs.
        if (IsShownInScene)
        {
            for (var i = 0; i < components.Count; i++)
            {
                components[i].Create();
            }
        }
    }

    private void RefreshComponents()
    {
        for (var i = 0; i < components.Count; i++)
        {
            components[i].RefreshRunning();
        }
    }
}
