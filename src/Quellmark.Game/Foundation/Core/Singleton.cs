namespace Quellmark.Game.Foundation;

/// <summary>Find-or-create access to the one component of a type in the scene.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    private static T? instance;

    public static T Instance => instance.OrNone() ?? (instance = Scene.Find<T>() ?? Scene.Add(new T()));

    public static bool Exists => instance.IsAlive();

    public static void Reset() => instance = null;

    /// <summary>
    /// For a service that lives for the whole run, on its creation: keeps the first copy across scenes and destroys any later one.
    /// </summary>
    /// <returns>Whether this is the copy that stays.</returns>
    protected bool KeepSingleCopy()
    {
        if (instance.IsAlive() && instance != this)
        {
            Object.Destroy();
            return false;
        }

        instance = (T)this;
        Object.KeptAcrossScenes = true;
        return true;
    }
}

/// <summary>Keeps its object alive across scene loads.</summary>
public sealed class DontDestroyOnloadObject : Component
{
    protected override void OnCreated() => Object.KeptAcrossScenes = true;
}
