/*
 * Active launches a pooled grenade on an arc towards its end point, and the flight ends in one of
 * two ways. Touching anything but an enemy hurts the players in the blast and shows an explosion,
 * while leaving the camera's view returns it to the pool without one.
 */
namespace Quellmark.Game.Enemies;

/// <summary>A grenade lobbed at the hero. It goes off at the first thing it touches that is not an enemy.</summary>
public sealed class BaseGrenadeEnemy : Component
{
    private const float Spin = 400;

    public LayerMask layerVictim = CollisionLayers.ZarvoVictims;
    public Body rigid = null!;

    private readonly Collider[] victims = new Collider[10];
    private AttackData attackData = null!;

    public void Active(AttackData record, Vector2 startPoint, Vector2 endPoint, Vector2 throwDirection, SceneObject? parent)
    {
        attackData = record;
        Object.SetParent(parent);
        Transform.Position = startPoint;
        Object.Shown = true;
        rigid.Velocity = Lob.Velocity(startPoint, endPoint, throwDirection);
        // Spins the way it flies: -400 when thrown right, 400 when thrown left, and 0 when thrown
        // straight up.
        rigid.AngularVelocity = -MathF.Sign(throwDirection.X) * Spin;
    }

    public void Deactive() => PoolingController.Instance.Store(this);

    protected override void OnFrame()
    {
        if (!CameraFollow.Instance.View.Contains(Transform.Position))
        {
            Deactive();
        }
    }

    protected override void OnCollisionBegin(Collider other)
    {
        if (!other.BelongsTo(StaticValue.TAG_ENEMY))
        {
            Explode();
        }
    }

    private void Explode()
    {
        // Read before Deactive hands the grenade back to the pool, because the explosion is shown
        // after that.
        var centre = Transform.Position;
        attackData.BlastPlayers(centre, layerVictim, victims);
        Deactive();
        Explosion.Show(EffectObjectName.BulletImpactExplodeLarge, centre);
    }
}
