namespace Quellmark.Game.Menus;

/// <summary>A cloud of buckshot: it goes through everything, tells the dummy each time it enters it, and ends at its range.</summary>
public sealed class BulletPreviewShotgun : PooledBulletPreview<BulletPreviewShotgun>
{
    public float distance = ShotPatterns.ShotgunRange;

    private Vector2 startPoint;

    protected override ObjectPooling<BulletPreviewShotgun> Pool => Pools.shotgun;

    public override void Active(Transform start, float speed, SceneObject parent)
    {
        base.Active(start, speed, parent);
        startPoint = Transform.Position;
    }

    protected override void Move()
    {
        if (Vector2.Distance(startPoint, Transform.Position) >= distance)
        {
            Deactive();
        }
        else
        {
            base.Move();
        }
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (IsEnemy(other))
        {
            ReportHit();
        }
    }
}
