/*
 * Gives an obstacle hit points, a flash when hit and a bursting end. Make loads its record at the
 * stage's level and attaches the unit; on its first frame it fills its stats and registers with
 * GameController, where blasts look victims up. TakeDamage leads to Die once the hit points run
 * out, and an exploding obstacle then damages its surroundings, which can set off others in turn.
 */
using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Enemies;

/// <summary>A crate, a barrel or a barricade: it stands in the way until the hero's weapons break it.</summary>
public sealed class DestructibleUnit : BaseUnit
{
    private const float BlastRadius = 1;

    public bool isDealDamageAround;
    public LayerMask layerVictimExplode = CollisionLayers.EnemyVictims;
    public EffectObjectName destructEffect;
    public float yOffsetSpawnEffect;

    /// <summary>
    /// Filled anew by each blast's search; with five slots, one blast reaches at most five
    /// colliders.
    /// </summary>
    private readonly Collider[] victims = new Collider[5];
    private HitFlash hitFlash = null!;

    public override bool HurtsByDying => true;

    /// <summary>Makes an obstacle of an object that has a sprite and a collider.</summary>
    public static DestructibleUnit Make(SceneObject obstacle, string statsPath, EffectObjectName effect, bool explodes = false)
    {
        var stage = GameData.currentStage;
        var level = GameData.staticCampaignStageData.GetLevelEnemy(stage.id, stage.difficulty);
        // Half this sprite's height becomes the effect's offset: a sprite 1.2 units tall bursts
        // 0.6 above the obstacle's origin.
        var sprite = obstacle.GetInChildren<SpriteRenderer>()!;
        (obstacle.Tag, obstacle.Layer) = (TAG_DESTRUCTIBLE_OBSTACLE, LAYER_OBSTACLE);
        return obstacle.Add(new DestructibleUnit
        {
            baseStats = StatRecord.Load<SO_BaseUnitStats>(statsPath, level),
            hitFlash = obstacle.Add(new HitFlash(sprite)),
            destructEffect = effect,
            isDealDamageAround = explodes,
            yOffsetSpawnEffect = sprite.Sprite!.Size.Y / 2,
        });
    }

    public override void TakeDamage(AttackData attackData, float damage)
    {
        if (isDead || attackData.IsVoid)
        {
            return;
        }

        // Only the damage argument is subtracted; attackData is asked no more than whether it is
        // void.
        stats.AdjustStats(-damage, StatsType.Hp);
        EffectTakeDamage();
        if (stats.HP <= 0)
        {
            Die();
        }
    }

    protected override void OnFirstFrame()
    {
        // Blasts look a victim up by its root object.
        Object.SetParent(null);
        // Stats are filled before registering, so whoever finds the unit through GameController
        // meets full hit points.
        stats.Init(baseStats);
        GameController.Instance.AddUnit(Object, this);
    }

    protected override void EffectTakeDamage() => hitFlash.Blink();

    protected override void Die()
    {
        base.Die();
        Object.Shown = false;
        // Must precede the blast. If one barrel sets off its neighbour, the neighbour's blast
        // looks up the first and finds no unit, so the two do not go on hitting each other.
        GameController.Instance.RemoveUnit(Object);
        EffectController.Instance.SpawnParticleEffect(destructEffect, Transform.Position + new Vector2(0, yOffsetSpawnEffect));
        if (isDealDamageAround)
        {
            BlastSurroundings();
        }

        SoundManager.Instance.PlaySfx(SOUND_SFX_EXPLOSIVE);
    }

    private void BlastSurroundings()
    {
        foreach (var victim in victims.AsSpan(0, Cast.Circle(Transform.Position, BlastRadius, layerVictimExplode, victims)))
        {
            // The pattern fails on null as well, so a collider whose root is not registered is
            // passed over.
            if (GameController.Instance.GetUnit(victim.Object.Root) is { Object.Tag: TAG_ENEMY or TAG_DESTRUCTIBLE_OBSTACLE } unit)
            {
                unit.TakeDamage(GetCurentAttackData());
            }
        }

        CameraFollow.Instance.AddShake(0.15f, 0.3f);
    }
}
