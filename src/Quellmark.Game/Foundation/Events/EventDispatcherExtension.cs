namespace Quellmark.Game.Foundation;

/// <summary>Posting and listening from any component. A destroyed component hears nothing more.</summary>
public static class EventDispatcherExtension
{
    public static void PostEvent(this Component sender, EventID eventID, object? param = null) =>
        EventDispatcher.Instance.PostEvent(eventID, sender, param);

    public static void RegisterListener(this Component owner, EventID eventID, Action listener) =>
        owner.RegisterListener<object?>(eventID, _ => listener());

    /// <summary>Listens to an event whose payload is a <typeparamref name="T"/>.</summary>
    public static void RegisterListener<T>(this Component owner, EventID eventID, Action<T> listener) =>
        EventDispatcher.Instance.RegisterListener(eventID, (_, param) =>
        {
            if (!owner.IsDestroyed)
            {
                listener((T)param!);
            }
        });
}
