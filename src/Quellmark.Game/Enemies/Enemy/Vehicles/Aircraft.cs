namespace Quellmark.Game.Enemies;

/// <summary>
/// What the bomber and the helicopter share: they fly through everything, and when shot down they tumble and crash.
/// </summary>
public abstract class Aircraft : BaseEnemy
{
    private const float WreckScatter = 2.5f;
    private const float WreckSpin = 110;

    /// <summary>A wreck that meets no floor, as over water or from inside a hill, blows up after this long.</summary>
    private const float LongestFall = 3;

    public AudioClip? soundMove;

    /// <summary>Streams fire from the wreck.</summary>
    public SceneObject flames = null!;

    protected SO_EnemyHasProjectileStats Armament => (SO_EnemyHasProjectileStats)baseStats;

    public override void Active(int id, int level, Vector2 position)
    {
        base.Active(id, level, position);
        SoundEngine(true);
    }

    public override void Renew()
    {
        base.Renew();
        (Rigid.Type, Transform.Angle, flames.Shown) = (BodyType.Kinematic, 0, false);
    }

    protected void SoundEngine(bool isOn) => audioSource?.SetLoop(soundMove, isOn);

    protected AttackData Payload() => new(this, Armament.ProjectileDamage, Armament.ProjectileDamageRadius);

    protected override void StartDie()
    {
        base.StartDie();
        flames.Shown = true;
        VehicleBlast.Show(Transform.Position);
    }

    protected override void HandleAnimationCompleted(TrackEntry entry)
    {
        if (dieAnimationNames.Contains(entry.Name))
        {
            Rigid.Type = BodyType.Dynamic;
            (Rigid.Velocity, Rigid.AngularVelocity) = (Rng.Game.InsideUnitCircle() * WreckScatter, -FacingSign * WreckSpin);
            Delay(LongestFall, Crash);
        }
    }

    protected override void OnCollisionBegin(Collider other)
    {
        if (isDead && CollisionLayers.Terrain.Contains(other.Object.Layer))
        {
            Crash();
        }
    }

    private void Crash()
    {
        VehicleBlast.Show(Transform.Position);
        Deactive();
    }
}
