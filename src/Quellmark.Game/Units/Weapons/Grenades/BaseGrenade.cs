namespace Quellmark.Game.Units;

/// <summary>The hero's grenade. It goes off at once on an enemy, and half a second after it touches anything else.</summary>
/// <param name="statsPath">The path of its kind's stat records, with <c>{0}</c> for the level.</param>
public sealed class BaseGrenade(Body rigid, string statsPath) : BaseWeapon
{
    private const float FuseSeconds = 0.5f;
    private const float SignHeight = 1.5f;

    /// <summary>Degrees a second for each unit a second of the throw: it tumbles forwards.</summary>
    private const float Tumble = -130;

    public SO_GrenadeStats baseStats = null!;
    public ITemplate<BaseEffect>? effectTextTemplate;
    public LayerMask layerVictim;

    private readonly Collider[] victims = new Collider[10];
    private AttackData attackData = null!;
    private bool isExploding;

    /// <summary>A grenade adds nothing to its thrower's stats.</summary>
    public override void ApplyOptions(BaseUnit unit) { }

    public void Active(AttackData attackData, Vector2 startPoint, Vector2 throwForce, SceneObject? parent)
    {
        (isExploding, this.attackData) = (false, attackData);
        Transform.Position = startPoint;
        Object.SetParent(parent);
        Object.Shown = true;
        Throw(rigid, throwForce);
    }

    /// <summary>Sends a grenade's body on its way, tumbling forwards.</summary>
    public static void Throw(Body rigid, Vector2 throwForce)
    {
        rigid.AddImpulse(throwForce);
        rigid.AngularVelocity = rigid.Velocity.X * Tumble;
    }

    public void Deactive() => PoolingController.Instance.Store(this);

    protected override void LoadStats() => baseStats = StatRecord.Load<SO_GrenadeStats>(statsPath, level);

    protected override void OnCollisionBegin(Collider other)
    {
        var tag = other.Object.Root.Tag;
        if (isExploding || tag == StaticValue.TAG_PLAYER)
        {
            return;
        }

        isExploding = true;
        if (tag == StaticValue.TAG_ENEMY)
        {
            Explode();
        }
        else
        {
            SoundManager.Instance.PlaySfx("sfx_grenade_bounce");
            Delay(FuseSeconds, Explode);
        }
    }

    private void Explode()
    {
        var position = Transform.Position;
        var kills = 0;
        foreach (var collider in victims.AsSpan(0, Cast.Circle(position, attackData.radiusDealDamage, layerVictim, victims)))
        {
            if (collider.EnemyUnit() is not { } unit)
            {
                continue;
            }

            var wasAlive = !unit.isDead;
            attackData.HitWithBlast(unit, position);
            if (wasAlive && unit.isDead && unit.Object.Tag == StaticValue.TAG_ENEMY)
            {
                kills++;
            }
        }

        this.PostEvent(EventID.GrenadeKillEnemyAtOnce, kills);
        Deactive();
        Explosion.Show(EffectObjectName.BulletImpactExplodeLarge, position);
        if (effectTextTemplate is not null)
        {
            PoolingController.Instance.Take(effectTextTemplate).Active(position + new Vector2(0, SignHeight), null);
        }
    }
}
