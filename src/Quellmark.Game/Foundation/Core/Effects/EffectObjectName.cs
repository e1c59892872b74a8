/*
 * Names the particle effects that EffectController can play; None, the default value, has no
 * system and shows nothing.
 */
namespace Quellmark.Game.Foundation;

/// <summary>The particle effects of combat.</summary>
public enum EffectObjectName
{
    /// <summary>
    /// Values are numbered by position, so inserting a name in the middle shifts those after it,
    /// which matters wherever the numbers are stored.
    /// </summary>
    None, BulletImpactNormal, BulletImpactExplodeSmall, BulletImpactExplodeMedium, ExplosionBomb, ExplosionGas, WoodBoxBroken,
    BulletImpactExplodeLarge, ExplosionC4, ExplosionMultiple, StoneRainExplosion, StoneBrokenSmall, StoneBrokenMedium,
    GroundSmoke, BulletImpactSplitGun, BulletImpactTeslaMini,
}
