namespace Quellmark.Game.Enemies;

/// <summary>
/// The submarine's rocket. It leaves its rack upwards and bends round towards the place where the hero stood when it was
/// fired; a rocket that overshoots turns back, so it ends only on something it meets or beyond the view.
/// </summary>
public sealed class RocketBossSubmarine : BaseBullet
{
    public float turnSpeed = 4;
    public string soundExplode = StaticValue.SOUND_SFX_EXPLOSIVE, soundMoving = "sfx_submarine_rocket_fly";

    public Vector2 destination { get; private set; }

    public void Active(AttackData record, Transform releasePoint, Vector2 destination, float speed, SceneObject? parent)
    {
        Launch(record, releasePoint.Position, releasePoint.Rotation, speed, parent);
        this.destination = destination;
        SoundManager.Instance.PlaySfx(soundMoving, -15);
    }

    protected override void Move()
    {
        Transform.Right = Transform.Right.MovedTowards((destination - Transform.Position).Normalized(), turnSpeed * Time.Delta);
        Transform.Position += Transform.Right * moveSpeed * Time.Delta;
    }

    protected override void SpawnHitEffect()
    {
        Explosion.Show(EffectObjectName.BulletImpactExplodeMedium, Transform.Position, shake: 0.15f, shakeSeconds: 0.35f);
        SoundManager.Instance.PlaySfx(soundExplode);
    }
}

/// <summary>The submarine's torpedo: it runs straight along the water, low enough to be jumped.</summary>
public sealed class Torpedo : BaseBullet
{
    protected override void SpawnHitEffect()
    {
        Explosion.Show(EffectObjectName.BulletImpactExplodeMedium, Transform.Position, shake: 0.15f, shakeSeconds: 0.35f);
        Particles.Play("splash", Transform.Position, order: DrawOrder.OnWater);
        SoundManager.Instance.PlaySfx(StaticValue.SOUND_SFX_EXPLOSIVE);
    }
}

/// <summary>The submarine's ram, live from the start of a lunge until it has struck the hero once.</summary>
public sealed class BossSubmarineColliderGore : BossBlow<BossSubmarine>
{
    private const float Push = 6;

    protected override void Strike(BaseUnit victim)
    {
        // A hero on foot is bowled over backwards; a boat is shoved away from the bow.
        var away = victim.Transform.X > boss.Transform.X ? 1 : -1;
        KnockDown(victim, boss.IsRaging ? boss.Record.RageGoreDamage : boss.Record.GoreDamage);
        if (victim is not Zarvo)
        {
            victim.AddForce(new Vector2(away, 0), Push, ForceMode.Impulse);
        }

        boss.OnRamHit();
        SoundManager.Instance.PlaySfx("sfx_submarine_ram");
        CameraFollow.Instance.AddShake(0.3f, 0.5f);
        Object.Shown = false;
    }
}
