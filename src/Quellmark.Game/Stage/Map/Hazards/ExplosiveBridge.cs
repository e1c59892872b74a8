/*
 * Lay cuts a span into equal sections, each with its own ExplosiveBridge, so they go off one by
 * one as the hero touches them. A touch arms the section, which reddens for DelayExplode seconds
 * and is then hidden by Explode.
 */
namespace Quellmark.Game.Stage;

/// <summary>A mined section of a bridge: the hero's step turns it red, and then it is gone. The blast hurts nobody.</summary>
public sealed class ExplosiveBridge : Component
{
    private const float SectionLength = 2;
    private const float DelayExplode = 0.5f;

    public ClipPlayer c4 = null!;

    private bool isArmed;

    /// <summary>The layout line: a run of sections between two places, at one height.</summary>
    public static void Lay(StageBuilder stage, Piece piece, SceneObject holder)
    {
        var (left, right) = piece.Span();
        // At least one section, however short the span. Halves round to the even number: a span of
        // 5 gives 2.5, so 2 sections, each 2.5 wide.
        var (y, count) = (piece.Number(), Math.Max(1, (int)MathF.Round((right - left) / SectionLength)));
        var width = (right - left) / count;
        for (var i = 0; i < count; i++)
        {
            var section = holder.AddChild("section", left + (i + 0.5f) * width, y);
            LedgePieces.Deck(stage, piece, section, width);
            stage.Art.Show(section, Sprites.Get("buildings/railing"), Vector2.Zero, DrawOrder.Legs).Transform.LocalScale =
                new Vector2(width / SectionLength, 1);
            var charge = stage.Art.Show(section, Sprites.Get("buildings/charge"), new Vector2(0, -0.2f), DrawOrder.Ledges + 1).Object;
            section.Add(new ExplosiveBridge { c4 = charge.Add(new ClipPlayer("charges")) });
        }

        // The whole run is entered as one floor, not section by section.
        stage.Floors.Add(new Vector2(left, y), new Vector2(right, y));
    }

    protected override void OnCollisionBegin(Collider other)
    {
        // Without the isArmed test, a second touch during the delay would schedule another
        // explosion.
        if (isArmed || !other.BelongsTo(StaticValue.TAG_PLAYER))
        {
            return;
        }

        isArmed = true;
        // The starting colours are kept, so each step tints from them and the red does not
        // compound.
        var parts = Object.GetAllInChildren<SpriteRenderer>().Select(part => (Renderer: part, part.Color)).ToList();
        Object.Animate(DelayExplode, redness => parts.ForEach(part => part.Renderer.Color = part.Color * new Color(1, 1 - redness, 1 - redness)));
        c4.Play("C4");
        SoundManager.Instance.PlaySfx("sfx_bridge_creak");
        Delay(DelayExplode, Explode);
    }

    private void Explode()
    {
        EffectController.Instance.SpawnParticleEffect(EffectObjectName.ExplosionBomb, Transform.Position);
        EffectController.Instance.SpawnParticleEffect(EffectObjectName.WoodBoxBroken, Transform.Position);
        SoundManager.Instance.PlaySfx(StaticValue.SOUND_SFX_EXPLOSIVE);
        SoundManager.Instance.PlaySfx("sfx_bridge_collapse");
        Object.Shown = false;
    }
}
