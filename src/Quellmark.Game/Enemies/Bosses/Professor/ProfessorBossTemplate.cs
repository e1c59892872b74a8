/*
 * Assembles the boss as a tree of scene objects and fills in the fields that the fight reads. The
 * factory of Boss makes the body and shield, adds the beam through AddBeam, then makes the ring
 * and has AddMoon hang each moon from it, so that turning the ring carries them round. Moons and
 * beam find their boss among their parents, so they must stay beneath its object. The moons take
 * their shots from Bolt, through the boss.
 */
using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Enemies;

/// <summary>Builds the orrery, its ring of gun-moons, its beam and its bolts. Its origin is the tip of its beam emitter.</summary>
public static class ProfessorBossTemplate
{
    /// <summary>
    /// The boss counts its living moons from the length of satellites. From 6, the first loss
    /// leaves 5 and changes nothing; the second leaves 4 and raises the shield.
    /// </summary>
    private const int Moons = 6;
    private const float RingHeight = 2.1f, RingRadius = 2.35f, MoonRadius = 0.36f;
    private const float BeamReach = 12, BeamWidth = 0.8f;

    public static readonly Template<BulletBossProfessor> Bolt = new(() => BaseBullet.Dress(
        new BulletBossProfessor { hitEffect = EffectObjectName.BulletImpactExplodeSmall }, "bosses/professor/bolt", radius: 0.12f)
        .WithTrail("bolt-sparks"));

    public static readonly Template<BossProfessor> Boss = new(() =>
    {
        var boss = new BossProfessor
        {
            id = ID_BOSS_PROFESSOR,
            statsPath = FORMAT_PATH_BASE_STATS_BOSS_PROFESSOR,
            bulletTemplate = Bolt,
            soldierKinds = [SurvivalEnemy.Rifle, SurvivalEnemy.Knife, SurvivalEnemy.Grenade],
        }.AsBoss("professor-boss", width: 2.6f, height: 3.3f)
            .WithWound(0.75f, "thruster", "damage-smoke", scale: 0.8f)
            .WithWound(0.5f, "dome", "sparks", scale: 0.9f).WithWound(0.5f, "thruster-far", "burning")
            .WithWound(0.25f, "collar", "burning", scale: 1.3f).WithWound(0.25f, "antenna", "sparks", scale: 0.7f);
        boss.Object.Add(new GroundShadow(3.4f));
        (boss.death.blast, boss.death.finale) = ("orrery-blast", "orrery-finale");
        boss.effectImmortal = boss.Object.AddChild("shield", 0, RingHeight).Add(new ParticleTrail("shield-motes") { Scale = 1.3f }).Object;
        boss.energyPulse = AddBeam(boss.Object);
        boss.groupSatellite = boss.Object.AddChild("ring", 0, RingHeight).Transform;
        boss.satellites = [.. Enumerable.Range(0, Moons).Select(i => AddMoon(boss.groupSatellite.Object, 90 + i * 360f / Moons))];
        return boss;
    });

    private static BossProfessorSatellite AddMoon(SceneObject ring, float angle)
    {
        // CosPi and SinPi take half turns, hence the division by 180: the first moon's 90 degrees
        // gives 0.5 and the place (0, 2.35), the top of the ring. The holder is turned by the same
        // angle, so its moon points and fires outward.
        var place = new Vector2(float.CosPi(angle / 180), float.SinPi(angle / 180)) * RingRadius;
        var holder = ring.AddChild("moon", place.X, place.Y);
        (holder.Tag, holder.Layer, holder.Transform.LocalAngle) = (TAG_ENEMY_BODY_PART, LAYER_BODY_ENEMY, angle);
        var collider = holder.Add(new CircleCollider(MoonRadius));
        var moon = new BossProfessorSatellite { bodyCollider = collider, soundDie = ["sfx_professor_satellite_die"] };
        moon.skeletonAnimation = holder.AddChild("figure").Add(new Skeleton("professor-moon") { Order = DrawOrder.Vehicles + 1 });
        moon.hitFlash = holder.Add(new HitFlash(moon.skeletonAnimation));
        holder.Add(new AudioSource());
        // Added last, with its collider already set, because the moon's OnCreated switches that
        // collider off.
        return holder.Add(moon);
    }

    private static BossProfessorEnergyPulse AddBeam(SceneObject boss)
    {
        var beam = boss.AddChild(new SceneObject("beam") { Shown = false });
        var glow = beam.AddChild("glow");
        glow.Add(new ParticleTrail("beam-scorch"));
        glow.Add(new SpriteRenderer("bosses/professor/scorch") { Order = DrawOrder.Bullets });
        var shaft = beam.AddChild("shaft").Add(new SpriteRenderer("bosses/professor/beam") { Order = DrawOrder.Bullets }).Transform;
        var pulse = beam.Add(new BossProfessorEnergyPulse
        {
            castPoint = beam.AddChild("cast").Transform,
            destinationPoint = beam.AddChild("end", 0, -BeamReach).Transform,
            hitEffect = glow.Transform,
            shaft = shaft,
        });
        // Centred half way down, at -6, a box 12 high spans 0 to -12, the same stretch as the cast
        // from emitter to end.
        var zone = beam.AddChild("zone", 0, -BeamReach / 2);
        zone.WithBlow(new BossProfessorColliderPulse { pulse = pulse }, new BoxCollider(BeamWidth, BeamReach));
        return pulse;
    }
}
