namespace Quellmark.Game.Units;

/// <summary>Builds the hero. The numbers here are how he feels.</summary>
public static class ZarvoTemplate
{
    /// <summary>Together, a jump of 2.1 units that takes 0.4 seconds to its top.</summary>
    private const float GravityScale = 2.7f, JumpSpeed = 10.8f;

    /// <summary>More than his top speed, so that he reaches it in one physics step.</summary>
    private const float PushPerStep = 6;

    /// <summary>Letting go of the stick in the air stops him within half a unit, which makes narrow platforms fair.</summary>
    private const float AirDrag = 10;

    /// <summary>So far off that the gun is level, or upright, wherever the shoulders are.</summary>
    private const float AimDistance = 500;

    /// <summary>The rim round the hero, in units: between three and four pixels at 1280 by 720, so that he is found first.</summary>
    public const float Rim = 0.04f;

    /// <summary>A thin edge of the other value round his rim, so that one of the two shows against whatever is behind him.</summary>
    public const float RimEdge = 0.025f;

    /// <summary>The patch behind him is centred round his middle.</summary>
    private const float BackingHeight = 0.65f;

    public static readonly ITemplate<Zarvo> Tarvik = new Template<Zarvo>(() =>
    {
        var hero = new Zarvo_0 { id = StaticValue.ZARVO_ID_TARVIK, skillTreeTemplate = SkillTreeZarvo_0.Template };
        hero.effectRage = Build(hero).Object.AddChild("rage", 0, 0.55f);
        hero.effectRage.Add(new ParticleTrail("rage") { Order = DrawOrder.Hero - 1 });
        hero.effectRage.Shown = false;
        return hero;
    });

    private static Zarvo Build(Zarvo hero)
    {
        var root = new SceneObject("Zarvo") { Tag = StaticValue.TAG_PLAYER, Layer = StaticValue.LAYER_ZARVO };
        root.Add(new Body { Walks = true, GravityScale = GravityScale, AirDrag = AirDrag });
        root.Add<AudioSource>();
        hero.colliderBody = root.Add(new BoxCollider(0.42f, Zarvo.StandingHeight, y: Zarvo.StandingMiddle));
        hero.groundCheck = root.AddChild("ground check", 0, -0.15f).Transform;
        hero.layerMaskCheckObstacle = CollisionLayers.Terrain;
        (hero.moveForce, hero.jumpForce, hero.fallForceValue) = (new Vector2(PushPerStep, 0), new Vector2(0, JumpSpeed), 5);
        (hero.throwGrenadeDirection, hero.throwForceValue) = (new Vector2(1, 1.05f), 6);
        AddLooks(hero, root);
        AddPoints(hero, root);
        root.Add(new RimShade(hero.skeletonAnimation, hero.BodyCenterPoint));
        root.Add(new ClearAround(hero.BodyCenterPoint));
        root.Add(hero);
        // Under the soldiers, so that one beside him keeps his own contrast.
        Backing.AddTo(hero, hero.skeletonAnimation, BackingHeight, DrawOrder.Vehicles - 2);
        root.Add(new ZarvoFootwork(hero));
        return hero;
    }

    private static void AddLooks(Zarvo hero, SceneObject root)
    {
        var skeleton = hero.skeletonAnimation =
            root.AddChild("body").Add(new Skeleton("hero") { Order = DrawOrder.Hero, Rim = Rim, RimEdge = RimEdge });
        hero.aimBone = skeleton.AddAimBone("aim");
        hero.hitFlash = root.Add(new HitFlash(skeleton));
        root.Add(new GroundShadow(0.8f));
        hero.groupWeapon = root.AddChild("weapons");
        hero.healthBar = HealthBar.Over(root, 1.55f, HealthBar.HeroColor);
        hero.effectStun = Aura(root, "stun", 1.35f);
        hero.effectImmortal = Aura(root, "shield", 0.65f);
        hero.soundDie = ["sfx_hero_die"];
    }

    /// <summary>Everything under the facing group is placed for a hero who looks right, and turns with him.</summary>
    private static void AddPoints(Zarvo hero, SceneObject root)
    {
        hero.bodyCenterPoint = root.AddChild("center", 0, 0.65f).Transform;
        // Above his health bar, so that the hits he takes rise clear of his face and of the numbers on enemies beside him.
        hero.showDamagePoint = root.AddChild("damage", 0, 2).Transform;

        var facing = root.AddChild("facing");
        hero.groupTransformFlip = facing.Transform;
        hero.straightAimPoint = facing.AddChild("aim straight", AimDistance, 0.6f).Transform;
        hero.crouchAimPoint = facing.AddChild("aim crouching", AimDistance, 0.35f).Transform;
        hero.upAimPoint = facing.AddChild("aim up", 0, AimDistance).Transform;
        hero.downAimPoint = facing.AddChild("aim down", 0, -AimDistance).Transform;
        hero.throwGrenadePoint = facing.AddChild("throw", 0.15f, 1).Transform;

        // The burst fans upwards from here, and so fills the quarter between a level shot and an upright one.
        hero.spawnCrossBulletPoint = facing.AddChild("cross fire", 0.4f, 0.95f).Transform;
        hero.spawnCrossBulletPoint.LocalAngle = 22.5f;

        var reach = facing.AddChild("melee reach");
        reach.Layer = StaticValue.LAYER_SENSE_ENEMY;
        reach.Add(new BoxCollider(1, 1, x: 0.4f, y: 0.6f) { IsTrigger = true });
        reach.Add(new ColliderDetectNearbyEnemies(hero));
    }

    private static SceneObject Aura(SceneObject root, string rig, float height)
    {
        var aura = root.AddChild(rig, 0, height);
        aura.Add(new Skeleton(rig) { Order = DrawOrder.OnHero });
        aura.Shown = false;
        return aura;
    }
}
