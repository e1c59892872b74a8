/*
 * Defines three signs that differ only in their timing, tilt and parts, while FloatingText does
 * the moving, fading and returning to the pool.
 */
namespace Quellmark.Game.Foundation;

/// <summary>The sign of a critical hit.</summary>
public sealed class EffectTextCRIT() : FloatingText(seconds: 0.6f, rise: 0.75f, mostTilt: 10)
{
    /// <summary>
    /// Lettering scales its outline with the size: 0.26 × 0.11 is about 0.029 units.
    /// </summary>
    public static readonly Template<EffectTextCRIT> Template = new(() =>
        Build<EffectTextCRIT>(new TextRenderer("CRIT", Lettering(0.26f, Color.Hex(0xFFF1D6)))));
}

/// <summary>The sign of a grenade's blast.</summary>
public sealed class EffectTextBANG() : FloatingText(seconds: 0.65f, rise: 0.35f, mostTilt: 14)
{
    /// <summary>
    /// The splash comes first because parts are listed from back to front. With 0.65 seconds in
    /// all, the sign starts to vanish at 0.53.
    /// </summary>
    public static readonly Template<EffectTextBANG> Template = new(() => Build<EffectTextBANG>(
        new SpriteRenderer("effects/signs/splash"), new TextRenderer("BANG", Lettering(0.44f, Color.Hex(0xFFF3A0)))));
}

/// <summary>The sign of a melee blow.</summary>
public sealed class EffectTextWHAM() : FloatingText(seconds: 0.5f, rise: 0.3f, mostTilt: 14)
{
    /// <summary>
    /// White has green in it, so Lettering gives it the ink outline.
    /// </summary>
    public static readonly Template<EffectTextWHAM> Template = new(() => Build<EffectTextWHAM>(
        new SpriteRenderer("effects/signs/splash@blow"), new TextRenderer("WHAM", Lettering(0.38f, Color.White))));
}
