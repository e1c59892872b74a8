namespace Quellmark.Game.Foundation;

/// <summary>
/// Where a scene keeps its idle bullets, enemies, texts and pickups: one pool for each template, so that two looks of one
/// class never get mixed up.
/// </summary>
public sealed class PoolingController : Singleton<PoolingController>
{
    private readonly Dictionary<object, ObjectPooling<Component>> poolByTemplate = [];
    private readonly Dictionary<Component, ObjectPooling<Component>> homes = [];

    public SceneObject groupBullet => field ??= Object.AddChild("Bullets");

    public SceneObject groupGrenade => field ??= Object.AddChild("Grenades");

    public SceneObject groupEffect => field ??= Object.AddChild("Effects");

    public SceneObject groupText => field ??= Object.AddChild("Texts");

    /// <summary>Empties every pool.</summary>
    public void InitPool()
    {
        poolByTemplate.Clear();
        homes.Clear();
    }

    /// <summary>An idle object of the template, or a new one. It is hidden until the caller activates it.</summary>
    public T Take<T>(ITemplate<T> template) where T : Component
    {
        if (!poolByTemplate.TryGetValue(template, out var pool))
        {
            poolByTemplate[template] = pool = new ObjectPooling<Component>();
        }

        if (pool.New() is T idle)
        {
            return idle;
        }

        var made = template.Create();
        made.Object.Shown = false;
        homes[made] = pool;
        return made;
    }

    /// <summary>Hides an object and, if it came from a pool, puts it back there.</summary>
    public void Store(Component spent)
    {
        spent.Object.Shown = false;
        homes.GetValueOrDefault(spent)?.Store(spent);
    }
}
