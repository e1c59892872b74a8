namespace Quellmark.Game.Enemies;

/// <summary>The mortar tank's shell: lobbed at where the hero stood, it bursts on the first thing it meets.</summary>
public sealed class BulletTankCannon : ExplodingBullet
{
    private const float TurnSpeed = 4;

    public LayerMask layerVictim = CollisionLayers.ZarvoVictims;

    private readonly Collider[] victims = new Collider[5];
    private Vector2 destinationRocket;

    public void Active(AttackData record, Transform startPoint, Transform endPoint, Vector2 throwDirection)
    {
        Launch(record, startPoint.Position, startPoint.Rotation, speed: 0, PoolingController.Instance.groupBullet);
        destinationRocket = endPoint.Position;

        // The muzzle is higher than a man, so a shell aimed as over level ground would clear his head.
        var drop = MathF.Max(0, startPoint.Y - endPoint.Y);
        rigid!.Velocity = Lob.Velocity(startPoint.Position, destinationRocket, throwDirection, drop);
    }

    protected override void Move()
    {
        var wanted = (destinationRocket - Transform.Position).Normalized();
        Transform.Right = Transform.Right.MovedTowards(wanted, TurnSpeed * Time.Delta);
    }

    protected override void OnTriggerBegin(Collider other)
    {
        attackData.BlastPlayers(Transform.Position, layerVictim, victims);
        SpawnHitEffect();
        Deactive();
    }
}

/// <summary>The bomber's bomb: it drifts and turns as it falls, and only a direct hit hurts.</summary>
public sealed class Bomb : BaseBullet
{
    private const float Drift = 1;
    private const float Spin = 100;

    public override void Active(AttackData attackData, Transform releasePoint, float moveSpeed, SceneObject? parent = null)
    {
        base.Active(attackData, releasePoint, moveSpeed, parent);

        // Nose first, whichever way the plane was flying.
        (rigid!.Velocity, rigid.AngularVelocity) = (Rng.Game.InsideUnitCircle() * Drift, -MathF.Sign(Transform.Right.X) * Spin);
    }

    protected override void Move() { }

    protected override void SpawnHitEffect() => Explosion.Show(EffectObjectName.ExplosionBomb, Transform.Position);
}
