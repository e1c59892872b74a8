namespace Quellmark.Game.Enemies;

/// <summary>A boss's end: blasts run over its joints while light breaks out of it, and a last one throws its parts about.</summary>
public sealed class BossDeath(Skeleton figure) : Component
{
    private const float BlastInterval = 0.07f;

    /// <summary>The particle effects of the chain and of its end.</summary>
    public string blast = "boss-blast", finale = "boss-finale";

    /// <summary>A machine flies to pieces; a creature is better lost in the cloud.</summary>
    public bool shatters = true;

    private Vector2 Centre => Object.Get<Boss>()!.BodyCenterPoint.Position;

    public void Begin()
    {
        Particles.Play("boss-rays", Centre, order: figure.Order - 1);
        CameraFollow.Instance.AddShake(0.25f, 1);
        StartRoutine(Chain());
    }

    public void Finish()
    {
        Particles.Play(finale, Centre);
        SoundManager.Instance.PlaySfx(StaticValue.SOUND_SFX_EXPLOSIVE);
        CameraFollow.Instance.AddShake(0.6f, 0.8f);
        if (shatters)
        {
            Scene.Add(new Wreckage(figure, Centre) { Order = figure.Order });
        }
    }

    private IEnumerable<Wait> Chain()
    {
        while (true)
        {
            if (figure.Pieces().ToList() is [_, ..] pieces)
            {
                Particles.Play(blast, Wreckage.MiddleOf(Rng.Cosmetic.Pick(pieces)), scale: Rng.Cosmetic.Range(0.7f, 1.1f));
            }

            yield return Wait.Seconds(BlastInterval);
        }
    }
}
