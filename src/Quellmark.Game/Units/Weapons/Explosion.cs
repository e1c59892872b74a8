namespace Quellmark.Game.Units;

/// <summary>The sight, shake and sound of an ordinary blast.</summary>
public static class Explosion
{
    public static void Show(EffectObjectName effect, Vector2 position, float shake = 0.15f, float shakeSeconds = 0.35f)
    {
        EffectController.Instance.SpawnParticleEffect(effect, position);
        CameraFollow.Instance.AddShake(shake, shakeSeconds);
        SoundManager.Instance.PlaySfx(StaticValue.SOUND_SFX_EXPLOSIVE);
    }
}
