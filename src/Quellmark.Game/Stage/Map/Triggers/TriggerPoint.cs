namespace Quellmark.Game.Stage;

/// <summary>An unseen line across a stage that starts something, once, when the hero or his boat crosses it.</summary>
public abstract class TriggerPoint : Component
{
    /// <summary>The lines that the stage map file places reach this far below and above their point: one storey.</summary>
    private const float ReachDown = 2, ReachUp = 8;

    public Collider sensor = null!;

    protected static GameController Game => GameController.Instance;

    /// <summary>Puts a trigger point on a new object under a holder at the stage's origin.</summary>
    public static T Lay<T>(T point, SceneObject holder, float x, (float From, float To) storey) where T : TriggerPoint
    {
        var line = new SceneObject(typeof(T).Name);
        point.sensor = Course.Sensor(line, x, storey);
        line.Add(point);
        holder.AddChild(line);
        return point;
    }

    public void ActiveSensor(bool isActive) => sensor.Enabled = isActive;

    protected static (float From, float To) StoreyOf(Vector2 point) => (point.Y - ReachDown, point.Y + ReachUp);

    protected override void OnTriggerBegin(Collider other)
    {
        if (sensor.Enabled && other.BelongsTo(StaticValue.TAG_PLAYER))
        {
            ActiveSensor(false);
            Fire();
        }
    }

    protected abstract void Fire();
}

/// <summary>Lets the campaign's reinforcements come from the sides of the view, or stops them.</summary>
public sealed class TriggerPointActiveAutoSpawn : TriggerPoint
{
    public bool isActiveAutoSpawn = true;

    protected override void Fire()
    {
        Game.Campaign.IsAllowSpawnSideEnemy = isActiveAutoSpawn;
        Object.Shown = false;
    }
}
