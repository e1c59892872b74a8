namespace Quellmark.Game.Foundation;

/// <summary>
/// Where a scene keeps its idle bullets, enemies, texts and pickups: one pool for each template, so that two looks of one
/// class never get mixed up.
/// </summary>
public sealed class PoolingController : Singleton<PoolingController>
{
    private readonly Dictionary<object, ObjectPooling<Component>> poolByTemplate = [];
    private readonly Dictionary<Component, ObjectPooling<Component>> homes = [];
    private readonly Dictionary<object, int> madeByTemplate = [];

    public SceneObject groupBullet => field ??= Object.AddChild("Bullets");

    public SceneObject groupGrenade => field ??= Object.AddChild("Grenades");

    public SceneObject groupEffect => field ??= Object.AddChild("Effects");

    public SceneObject groupText => field ??= Object.AddChild("Texts");

    /// <summary>Empties every pool.</summary>
    public void InitPool()
    {
        poolByTemplate.Clear();
        homes.Clear();
        madeByTemplate.Clear();
    }

    /// <summary>An idle object of the template, or a new one. It is hidden until the caller activates it.</summary>
    public T Take<T>(ITemplate<T> template) where T : Component
    {
        var pool = PoolOf(template);
        return pool.New() as T ?? Make(template, pool);
    }

    /// <summary>
    /// Makes idle objects of the template until it has made this many in all, idle or in use. A mode calls it before the
    /// fight, for what it knows is coming: an enemy made in the fight costs that frame tens of kilobytes.
    /// </summary>
    public void Prepare<T>(ITemplate<T> template, int count) where T : Component
    {
        var pool = PoolOf(template);
        while (madeByTemplate.GetValueOrDefault(template) < count)
        {
            pool.Store(Make(template, pool));
        }
    }

    /// <summary>Hides an object and, if it came from a pool, puts it back there.</summary>
    public void Store(Component spent)
    {
        spent.Object.Shown = false;
        homes.GetValueOrDefault(spent)?.Store(spent);
    }

    private ObjectPooling<Component> PoolOf(object template)
    {
        if (!poolByTemplate.TryGetValue(template, out var pool))
        {
            poolByTemplate[template] = pool = new ObjectPooling<Component>();
        }

        return pool;
    }

    private T Make<T>(ITemplate<T> template, ObjectPooling<Component> pool) where T : Component
    {
        var made = template.Create();
        made.Object.Shown = false;
        homes[made] = pool;
        madeByTemplate[template] = madeByTemplate.GetValueOrDefault(template) + 1;
        return made;
    }
}
