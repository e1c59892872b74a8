namespace Quellmark.Game.Foundation;

/// <summary>Posting and listening from any component. A destroyed component hears nothing more.</summary>
public static class EventDispatcherExtension
{
    public static void PostEvent(this Component sender, EventID eventID, object? param = null) =>
        EventDispatcher.Instance.PostEvent(eventID, sender, param);

    /// <summary>Posts that the player has done something that a lesson may ask for, if a lesson is on the screen.</summary>
    public static void TellTutorial(this Component sender, EventID subStep)
    {
        if (GameData.isShowingTutorial) sender.PostEvent(subStep);
    }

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
