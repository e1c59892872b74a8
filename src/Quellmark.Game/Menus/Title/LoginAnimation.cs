/*
 * Plays the title's entrance once, when the component is created: the logo turns invisible, falls
 * into place after a short wait, and ActiveLightEffect then marks the impact. Its widgets must be
 * assigned before that, which LoginLayout does while it builds the scene.
 */
namespace Quellmark.Game.Menus;

/// <summary>The title's entrance: the logo slams down, and its impact starts the music, the light and the prompt.</summary>
public sealed class LoginAnimation : Component
{
    private const float FallStart = 0.25f;
    private const float FallSeconds = 0.3f;
    private const float FallScale = 2.6f;
    private const float ShakeSeconds = 0.5f;
    private const float ShakePixels = 18;

    public Widget picture = null!, logo = null!, touchToPlay = null!;
    public LoginLightEffect lightEffect = null!;

    public void ActiveLightEffect()
    {
        lightEffect.Shown = touchToPlay.Shown = true;
        picture.Transform.Shake(ShakeSeconds, ShakePixels);
        SoundManager.Instance.PlayMusic(StaticValue.SOUND_MUSIC_MENU);
    }

    protected override void OnCreated()
    {
        logo.Alpha = 0;
        Delay(FallStart, () => Object.Animate(FallSeconds, Fall).Eased(Ease.InCubic));
        // The wait is the fall's start plus its length, 0.25 + 0.3 = 0.55 seconds, so a change to
        // either constant moves the impact with it.
        Delay(FallStart + FallSeconds, ActiveLightEffect);
    }

    private void Fall(float progress) =>
        (logo.Alpha, logo.Transform.LocalScale) = (Math.Min(1, 3 * progress), new Vector2(float.Lerp(FallScale, 1, progress)));
}
