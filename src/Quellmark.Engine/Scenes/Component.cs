using System.Diagnostics.CodeAnalysis;

namespace Quellmark.Engine.Scenes;

/// <summary>A piece of behaviour on a scene object, driven through the hooks that it overrides.</summary>
public abstract partial class Component
{
    private bool enabled = true;

    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform => Object.Transform;

    /// <summary>Disabling stops the per-frame, late and physics-step hooks only: routines, contacts and events go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            RefreshRunning();
        }
    }

    /// <summary>Whether it is enabled, created and on an object that is shown.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => Object.IsDestroyed;

    internal bool IsCreated { get; private set; }
    internal bool HadFirstFrame { get; set; }

    /// <summary>Runs once, when the object is first shown, even if this component is disabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Runs once, before any of the hooks that repeat.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Where clips and skeletons advance: after routines and tweens.</summary>
    protected virtual void OnAnimate() { }

    /// <summary>Where things attached to animated parts catch up with them.</summary>
    protected virtual void OnFollow() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Runs only if <see cref="OnCreated"/> did.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnApplicationPaused(bool paused) { }

    /// <summary>The object's layer or one of its ancestors changed: what engine components derive from them is stale.</summary>
    internal virtual void OnRearranged() { }

    internal void Create()
    {
        if (!IsCreated)
        {
            IsCreated = true;
            Call(Hook.Created);
        }
    }

    internal void RefreshRunning()
    {
        var running = enabled && IsCreated && Object.IsShownInScene;
        if (running == IsRunning)
        {
            return;
        }

        IsRunning = running;
        Hooks.Refresh(this);
        Call(running ? Hook.Enabled : Hook.Disabled);
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.Animate: OnAnimate(); break;
                case Hook.Follow: OnFollow(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.Created: OnCreated(); break;
                case Hook.Enabled: OnEnabled(); break;
                case Hook.FirstFrame: OnFirstFrame(); break;
                case Hook.Disabled: OnDisabled(); break;
                case Hook.Destroyed: OnDestroyed(); break;
                case Hook.Paused or Hook.Resumed: OnApplicationPaused(hook == Hook.Paused); break;
            }
        }
        catch (Exception exception)
        {
            Log.Error(Object, exception);
        }
    }
}

/// <summary>The rule that whatever was destroyed counts as none.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };

    public static T? OrNone<T>(this T? component) where T : Component => component.IsAlive() ? component : null;
}
