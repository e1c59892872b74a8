using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quellmark.Engine.Scenes;

/// <summary>A component's hooks. Those that repeat come first.</summary>
internal enum Hook
{
    PhysicsStep, Frame, Animate, Follow, LateFrame,
    Created, Enabled, FirstFrame, Disabled, Destroyed, Paused, Resumed,
}

/// <summary>A component's place in the list of each repeating hook.</summary>
[InlineArray(Hooks.Repeating)]
internal struct HookSlots
{
    private int first;
}

public abstract partial class Component
{
    internal HookSlots hookSlots;

    internal bool IsListed { get; set; }
}

/// <summary>Calls the repeating hooks of running components, in the order in which they began to run.</summary>
internal static class Hooks
{
    public const int Repeating = (int)Hook.Created;

    private static readonly List<Component?>[] Listeners = [.. Enumerable.Range(0, Repeating).Select(_ => new List<Component?>())];
    private static readonly Queue<Component> AwaitingFirstFrame = [];
    private static readonly Dictionary<Type, int[]> OverriddenByType = [];

    static Hooks() => Runtime.Starting += () =>
    {
        AwaitingFirstFrame.Clear();
        Array.ForEach(Listeners, list => list.Clear());
    };

    /// <summary>Brings the lists into line with a component that began or ceased to run.</summary>
    public static void Refresh(Component component)
    {
        if (!component.HadFirstFrame)
        {
            if (component.IsRunning)
            {
                // Looked up as it begins to run rather than at its first frame: a new kind's lookup costs kilobytes, and an
                // object made ahead of the fight, as a pool is, has its first frame in the fight.
                _ = Overridden(component.GetType());
                AwaitingFirstFrame.Enqueue(component);
            }
        }
        else if (component.IsListed != component.IsRunning)
        {
            component.IsListed = component.IsRunning;
            foreach (var hook in Overridden(component.GetType()))
            {
                if (component.IsRunning)
                {
                    component.hookSlots[hook] = Listeners[hook].Count;
                    Listeners[hook].Add(component);
                }
                else
                {
                    Listeners[hook][component.hookSlots[hook]] = null;
                }
            }
        }
    }

    public static void RunFirstFrames()
    {
        while (AwaitingFirstFrame.TryDequeue(out var component))
        {
            if (component is { IsRunning: true, HadFirstFrame: false })
            {
                component.HadFirstFrame = true;
                component.Call(Hook.FirstFrame);
                Refresh(component);
            }
        }
    }

    public static void Run(Hook hook)
    {
        var listeners = Listeners[(int)hook];
        CloseGaps(listeners, (int)hook);

        // A component that begins to run during the pass waits for the next one.
        for (int i = 0, count = listeners.Count; i < count; i++)
        {
            listeners[i]?.Call(hook);
        }
    }

    private static void CloseGaps(List<Component?> listeners, int hook)
    {
        var kept = 0;
        for (var i = 0; i < listeners.Count; i++)
        {
            if (listeners[i] is { } component)
            {
                component.hookSlots[hook] = kept;
                listeners[kept++] = component;
            }
        }

        listeners.RemoveRange(kept, listeners.Count - kept);
    }

    private static int[] Overridden(Type type) =>
        OverriddenByType.TryGetValue(type, out var hooks) ? hooks : OverriddenByType[type] = FindOverridden(type);

    private static int[] FindOverridden(Type type) =>
    [
        .. Enumerable.Range(0, Repeating).Where(hook =>
            type.GetMethod($"On{(Hook)hook}", BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component)),
    ];
}
