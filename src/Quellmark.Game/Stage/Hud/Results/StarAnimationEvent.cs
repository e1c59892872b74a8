namespace Quellmark.Game.Stage;

/// <summary>The thud of each of the win screen's stars as it lands.</summary>
public static class StarAnimationEvent
{
    private const float ShakeAmount = 0.3f, ShakeSeconds = 0.15f;

    public static void OneStarAnimationFinish() => Land(StaticValue.SOUND_SFX_ONE_STAR);

    public static void TwoStarAnimationFinish() => Land(StaticValue.SOUND_SFX_TWO_STAR);

    public static void ThreeStarAnimationFinish() => Land(StaticValue.SOUND_SFX_THREE_STAR);

    private static void Land(string sound)
    {
        SoundManager.Instance.PlaySfx(sound);
        CameraFollow.Instance.AddShake(ShakeAmount, ShakeSeconds);
    }
}
