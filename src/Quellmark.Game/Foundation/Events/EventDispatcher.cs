namespace Quellmark.Game.Foundation;

/// <summary>The scene's event hub. It is made on first use and dies with the scene, together with all its listeners.</summary>
public sealed class EventDispatcher : Component
{
    private static EventDispatcher? s_instance;

    private readonly Dictionary<EventID, List<Action<Component?, object?>>> _listenersDict = [];

    public static EventDispatcher Instance => s_instance.OrNone() ?? (s_instance = CreateHub());

    public static bool IsNull => !s_instance.IsAlive();

    /// <summary>How many events have listeners.</summary>
    public int ListenerCount => _listenersDict.Count;

    public void RegisterListener(EventID eventID, Action<Component?, object?> listener)
    {
        if (!_listenersDict.TryGetValue(eventID, out var listeners))
        {
            _listenersDict[eventID] = listeners = [];
        }

        listeners.Add(listener);
    }

    /// <summary>Calls the event's listeners now, in the order they registered. One that throws is logged and dropped.</summary>
    public void PostEvent(EventID eventID, Component? sender = null, object? param = null)
    {
        if (!_listenersDict.TryGetValue(eventID, out var listeners))
        {
            return;
        }

        // The count is fixed now, so a listener added during this post first hears the next one.
        for (int i = 0, count = listeners.Count; i < count && i < listeners.Count; i++)
        {
            var listener = listeners[i];
            try
            {
                listener(sender, param);
            }
            catch (Exception exception)
            {
                Log.Error($"Remove listener at {eventID} that cause the exception, message: {exception.Message}", exception);
                // By place where it is still there, so that of a listener registered twice only the copy that threw goes.
                if (i < listeners.Count && listeners[i] == listener) listeners.RemoveAt(i);
                else listeners.Remove(listener);
                if (listeners.Count == 0) _listenersDict.Remove(eventID);
                (i, count) = (i - 1, count - 1);
            }
        }
    }

    public void RemoveListener(EventID eventID, Action<Component?, object?> listener)
    {
        if (_listenersDict.TryGetValue(eventID, out var listeners) && listeners.Remove(listener) && listeners.Count == 0)
        {
            _listenersDict.Remove(eventID);
        }
    }

    /// <summary>Drops the listeners that are methods of destroyed components.</summary>
    public void RemoveRedundancies()
    {
        foreach (var (eventID, listeners) in _listenersDict)
        {
            listeners.RemoveAll(listener => listener.Target is Component { IsDestroyed: true });
            if (listeners.Count == 0)
            {
                _listenersDict.Remove(eventID);
            }
        }
    }

    public void ClearAllListener() => _listenersDict.Clear();

    protected override void OnCreated()
    {
        if (s_instance.IsAlive() && s_instance != this)
        {
            Object.Destroy();
            return;
        }

        s_instance = this;
    }

    private static EventDispatcher CreateHub()
    {
        var hub = new SceneObject("Singleton EventDispatcher").Add<EventDispatcher>();
        Scene.Add(hub.Object);
        return hub;
    }
}
