/*
 * Shows the explosion effect and metal debris at the given point, and plays the blast sound, which
 * takes no position.
 */
namespace Quellmark.Game.Enemies;

/// <summary>A vehicle blowing up.</summary>
public static class VehicleBlast
{
    public static void Show(Vector2 position)
    {
        EffectController.Instance.SpawnParticleEffect(EffectObjectName.ExplosionBomb, position);
        Particles.Play("metal-debris", position);
        SoundManager.Instance.PlaySfx(StaticValue.SOUND_SFX_EXPLOSIVE);
    }
}
