/*
 * Shows particle effects at several ages in one picture, by starting copies one after another
 * across the view, and the floating texts side by side in a second kind of shot. Both use the
 * arena without the hero.
 */
namespace Quellmark.Playtest;

/// <summary>Each particle effect as a strip of moments from young to old, and the floating texts.</summary>
internal sealed class EffectShots : IShotList
{
    /// <summary>
    /// Must run from oldest to youngest, since Strip runs the difference between neighbours as
    /// frames.
    /// </summary>
    private static readonly int[] AgesInFrames = [40, 24, 14, 7, 3];

    /// <summary>
    /// A strip waits no further seconds, because Strip has already run the frames that give each
    /// copy its age.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        ParticleEffects.Names.Select(name => new Shot($"effect-{name}", game => Strip(game, name), Seconds: 0))
            .Append(new Shot("effect-texts", Texts, Seconds: 0.25f));

    private static void Strip(GameDriver game, string effect)
    {
        game.EnterArena(withHero: false);
        var view = Camera.Main!.Bounds;
        foreach (var (index, age) in AgesInFrames.Index())
        {
            // The oldest copy goes half a cell from the right edge, and younger ones follow to the
            // left.
            Particles.Play(effect, new Vector2(view.Max.X - (index + 0.5f) * view.Width / AgesInFrames.Length, 0.3f));
            // Runs 16, 10, 7, 4 and 3 frames in turn. Past the end the next age is 0, so the last
            // copy gets its full 3 and the first has had all 40.
            game.RunFrames(age - AgesInFrames.ElementAtOrDefault(index + 1));
        }
    }

    private static void Texts(GameDriver game)
    {
        game.EnterArena(withHero: false);
        var (effects, pools) = (EffectController.Instance, PoolingController.Instance);
        effects.SpawnText(new Vector2(-4, 1), Color.Red, "150", TextDamage.sizeNormalDamage, null);
        effects.SpawnTextDamage(new Vector2(-3, 1), new AttackData(null!, 6), 6, null);
        effects.SpawnTextDamage(new Vector2(-1.5f, 1), new AttackData(null!, 25, isCritical: true), 25, null);
        // Sits 0.3 above the critical 25, at the same x, so the two read as one hit.
        effects.SpawnTextCRIT(new Vector2(-1.5f, 1.3f), null);
        effects.SpawnTextDamage(new Vector2(0.5f, 1), new AttackData(null!, 40, weapon: WeaponType.Grenade), 40, null);
        pools.Take(EffectTextBANG.Template).Active(new Vector2(2.5f, 1), null);
        pools.Take(EffectTextWHAM.Template).Active(new Vector2(4.5f, 1), null);
    }
}
