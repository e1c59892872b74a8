/*
 * Gives combat code one place to ask for blasts, floating texts and the sign of a critical hit.
 * When created, it builds a particle system for each entry of a fixed table, and later requests
 * move and replay these instead of making new ones. Texts are taken from PoolingController, since
 * many can be seen at once. The systems outlive a change of scene, so they are cleared whenever
 * one is loaded.
 */
namespace Quellmark.Game.Foundation;

/// <summary>Shows the effects of combat: one particle system for each kind, and pooled floating texts.</summary>
public sealed class EffectController : Singleton<EffectController>
{
    private const float CriticalShake = 0.1f;
    private const float CriticalShakeSeconds = 0.1f;

    /// <summary>
    /// Maps each kind to the name of its particle effect. Each value of EffectObjectName but None
    /// has an entry; a new value needs one too, or asking for it shows nothing.
    /// </summary>
    private static readonly Dictionary<EffectObjectName, string> Effects = new()
    {
        [EffectObjectName.BulletImpactNormal] = "impact",
        [EffectObjectName.BulletImpactExplodeSmall] = "explode-small",
        [EffectObjectName.BulletImpactExplodeMedium] = "explode-medium",
        [EffectObjectName.BulletImpactExplodeLarge] = "explode-large",
        [EffectObjectName.BulletImpactSplitGun] = "impact-split",
        [EffectObjectName.BulletImpactTeslaMini] = "impact-tesla",
        [EffectObjectName.ExplosionBomb] = "bomb",
        [EffectObjectName.ExplosionGas] = "gas",
        [EffectObjectName.ExplosionC4] = "c4",
        [EffectObjectName.ExplosionMultiple] = "multiple",
        [EffectObjectName.WoodBoxBroken] = "wood-broken",
        [EffectObjectName.StoneRainExplosion] = "stone-rain",
        [EffectObjectName.StoneBrokenSmall] = "stone-small",
        [EffectObjectName.StoneBrokenMedium] = "stone-medium",
        [EffectObjectName.GroundSmoke] = "ground-smoke",
    };

    /// <summary>
    /// Stays empty until OnCreated fills it, and a request made before then is dropped without a
    /// sound.
    /// </summary>
    private readonly Dictionary<EffectObjectName, ParticleSystem> systems = [];

    public IReadOnlyDictionary<EffectObjectName, ParticleSystem> Systems => systems;

    /// <summary>
    /// There is one system for each kind, so two blasts of a kind in the same frame share it: it is
    /// moved and played twice. None, or a kind without a system, is ignored.
    /// </summary>
    public void SpawnParticleEffect(EffectObjectName effectName, Vector2 position)
    {
        if (!systems.TryGetValue(effectName, out var system)) return;
        system.Transform.Position = position;
        system.Play();
    }

    /// <summary>
    /// The text comes from a pool, so a caller that keeps the returned object may later find other
    /// words in it.
    /// </summary>
    public TextDamage SpawnText(Vector2 position, Color color, ReadOnlySpan<char> content, float fontSize, SceneObject? parent) =>
        PoolingController.Instance.Take(TextDamage.Template).Active(position, content, color, fontSize, parent);

    /// <summary>A hit's damage, in the look of the attack that it was a hit of.</summary>
    public TextDamage SpawnTextDamage(Vector2 position, AttackData attackData, float damage, SceneObject? parent) =>
        PoolingController.Instance.Take(TextDamage.Template).Active(position, attackData, damage, parent);

    /// <summary>A damage in the rules' points, as the screens count it.</summary>
    public TextDamage SpawnTextDamage(Vector2 position, float damage, Color color, float fontSize, SceneObject? parent) =>
        PoolingController.Instance.Take(TextDamage.Template).Active(position, damage, color, fontSize, parent);

    /// <summary>
    /// Lettering, shake and sound belong together here, so callers need not add their own. It shows
    /// no number: the damage is a separate text.
    /// </summary>
    public void SpawnTextCRIT(Vector2 position, SceneObject? parent)
    {
        PoolingController.Instance.Take(EffectTextCRIT.Template).Active(position, parent);
        CameraFollow.Instance.AddShake(CriticalShake, CriticalShakeSeconds);
        SoundManager.Instance.PlaySfx(StaticValue.SOUND_SFX_CRITICAL_HIT);
    }

    protected override void OnCreated()
    {
        // A surplus copy stops here, before it builds a second set of systems or listens for
        // loaded scenes.
        if (!KeepSingleCopy()) return;
        foreach (var (name, effect) in Effects)
        {
            // Each system sits on a child of its own, so moving one kind to a hit leaves the
            // others in place.
            systems[name] = Object.AddChild(effect).Add(new ParticleSystem(effect) { Order = DrawOrder.Effects });
        }

        // The last scene's smoke must not hang in the next.
        Scene.Loaded += _ => systems.Values.ToList().ForEach(system => system.Clear());
    }
}
