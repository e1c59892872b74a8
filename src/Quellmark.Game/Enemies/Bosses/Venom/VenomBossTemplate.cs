/*
 * Builds the boss, its spit and its pools from code through three templates, the boss's factory
 * being handed the other two. That factory dresses the body first, then adds the bones and points
 * that the fight aims by, and hangs the beam from the lens last. The beam's renderers are given
 * the laser's own point lists, so what LaserBossVenom lays there each frame is what they draw.
 */
using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Enemies;

/// <summary>Builds the vat brood, its beam, its spit and the pools that the beam leaves.</summary>
public static class VenomBossTemplate
{
    private const float BeamWidth = 0.24f, BeamRange = 14;

    public static readonly Template<BulletPoisonBossVenom> Spit = new(() =>
        BaseBullet.Dress(new BulletPoisonBossVenom(), "bosses/venom/spit", radius: 0.22f)
            .WithTrail("venom-trail", behind: 0.15f));

    public static readonly Template<PoisonTrap> Pool = new(() =>
    {
        // It starts hidden and inactive; PoisonTrap.Active places it, shows it and starts its
        // clock.
        var root = new SceneObject("poison trap") { Shown = false, Layer = LAYER_SENSE_ZARVO };
        root.Add(new BoxCollider(1.7f, 0.7f, y: 0.3f) { IsTrigger = true });
        var picture = root.AddChild("picture").Add(new SpriteRenderer("bosses/venom/pool") { Order = DrawOrder.Obstacles + 1 });
        root.AddChild("fumes", 0, 0.1f).Add(new ParticleTrail("venom-fumes") { Order = DrawOrder.Effects });
        // The collider must be on the root by now, because PoisonTrap.OnCreated fetches it from
        // its own object.
        return root.Add(new PoisonTrap { picture = picture.Transform });
    });

    public static readonly Template<BossVenom> Boss = new(() =>
    {
        var boss = new BossVenom
        {
            id = ID_BOSS_VENOM,
            statsPath = FORMAT_PATH_BASE_STATS_BOSS_VENOM,
            bulletTemplate = Spit,
            poisonTrapTemplate = Pool,
        }.AsBoss("venom-boss", width: 3, height: 4.2f).WithFeet(width: 3.2f)
            .WithWound(0.75f, "brain", "venom-drip")
            .WithWound(0.5f, "hose", "sparks", scale: 0.8f).WithWound(0.5f, "crack", "poison-cloud", scale: 1.3f)
            .WithWound(0.25f, "brain", "burning").WithWound(0.25f, "neck2", "venom-drip", scale: 1.3f);
        // The head is the body's own collider, not a second one, so a change to either is a change
        // to both.
        boss.head = boss.bodyCollider!;
        (boss.death.blast, boss.death.finale) = ("venom-burst", "venom-finale");
        var figure = boss.skeletonAnimation;
        boss.aimBone = figure.AddAimBone("aim");
        // BaseEnemy.ResetAim puts the aim bone back on this point.
        boss.aimPoint = boss.AddPoint("rest", 3.6f, 0.4f);

        // An arena gives it the ends of its sweep; elsewhere it sweeps the floor before it.
        (boss.FurthestLaserPoint, boss.NearestLaserPoint) = (boss.AddPoint("far end", 10, 0), boss.AddPoint("near end", 2, 0));
        // These follow the mouth bones, so each firing point moves with the animation.
        boss.poisonFirePoints = [.. new[] { "mouth1", "mouth2", "mouth3" }.Select(mouth => figure.AddFollower(mouth).Transform)];
        boss.laser = AddBeam(figure.AddFollower("lens"));
        return boss;
    });

    /// <summary>A hidden beam from the eye, with its hum, its glare and the sparks where it ends.</summary>
    private static LaserBossVenom AddBeam(SceneObject eye)
    {
        var root = eye.AddChild("beam");
        // The laser sets the sparks by local position, so they belong under the beam's root: with
        // nothing hit they sit at (14, 0).
        var laser = root.Add(new LaserBossVenom
        {
            collisionMask = CollisionLayers.Walls | LayerMask.Of(LAYER_ZARVO),
            laserRange = BeamRange,
            hitEffect = BeamParts.Impact(root, "venom-beam-sparks"),
        });
        // Both renderers hold the laser's lists themselves; replacing a list instead of refilling
        // it would leave the old shape on show.
        BeamParts.Glowing(root, laser.laserRender, Color.Hex(0x6CD420), Color.Hex(0xD8FF6A), BeamWidth);
        laser.noiseLine = root.Add(
            new LineRenderer { Points = laser.laserNoise, Color = Color.Hex(0xF4FFC8), Order = DrawOrder.Bullets });
        BeamParts.Flare(root);
        BeamParts.Flare(laser.hitEffect.Object);
        root.Add(new AudioSource { Clip = AudioClip.Named("sfx_venom_laser"), Loop = true, PlayWhenShown = true });
        return laser;
    }
}

/// <summary>A gob of venom from one of the vat brood's mouths. It bursts in a green splash.</summary>
public sealed class BulletPoisonBossVenom : BaseBullet
{
    protected override void SpawnHitEffect() => Particles.Play("poison-splash", Transform.Position);
}
