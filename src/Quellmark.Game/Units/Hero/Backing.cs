namespace Quellmark.Game.Units;

/// <summary>
/// A soft patch behind the hero of the value that his rim takes (<see cref="RimShade"/>): dark under bright air, light before
/// dim backs. Among soldiers of his own size and look, the patch is what the eye falls on first. It follows his rim as it
/// turns, so the two never disagree, and it deepens as the fight crowds round him (<see cref="Crowding"/>), so that in a calm
/// moment, where he is found anyway, it is not there to be seen.
/// </summary>
public sealed class Backing(BaseUnit hero, Skeleton figure, SpriteRenderer dark, SpriteRenderer light) : Component
{
    /// <summary>Ink behind him: a shadow, not a hole, so that what is behind still shows through.</summary>
    public static readonly Color Shade = Theme.Ink;

    /// <summary>Light behind him, added to what is there, as a lamp would.</summary>
    public static readonly Color Lamp = Theme.Cream;

    /// <summary>Round him in a stage: none while he is alone, and a light touch in the thick of a fight.</summary>
    public const float CampaignCalm = 0, CampaignCrowded = 0.7f;

    /// <summary>Across, in units, in a stage's view: the glow fades to nothing at its edge, so it is about twice his height.</summary>
    public const float CampaignSize = 2.6f;

    /// <summary>The crowding, in puffs of smoke, at which the patch is at its strongest: a blast on him and a soldier beside him.</summary>
    public const int FullCrowd = 50;

    /// <summary>How much of its strength the patch gains or loses in a second: a blast comes and goes without a flicker.</summary>
    private const float ChangePerSecond = 1.5f;

    private float strength;

    /// <summary>Its strength when nothing crowds him and when the fight is thick round him, from 0 to 1.</summary>
    public (float Calm, float Crowded) Strength { get; set; } = (CampaignCalm, CampaignCrowded);

    /// <summary>Makes it that many units across.</summary>
    public void Resize(float size) => dark.Area = light.Area = Rect.Around(Vector2.Zero, new Vector2(size));

    protected override void OnLateFrame()
    {
        var crowd = Numbers.InverseLerp(0, FullCrowd, Crowding.Round(hero));
        strength = Numbers.MoveTowards(strength, float.Lerp(Strength.Calm, Strength.Crowded, crowd), ChangePerSecond * Time.Delta);
        var lit = Numbers.InverseLerp(RimShade.DarkWash, 1, figure.RimWash);
        dark.Color = Shade.WithAlpha(strength * (1 - lit));
        light.Color = Lamp.WithAlpha(strength * lit);
    }

    /// <summary>Puts the patch round his middle, under what stands at the given depth.</summary>
    public static Backing AddTo(BaseUnit hero, Skeleton figure, float height, int order)
    {
        var holder = hero.Object.AddChild("backing", 0, height);
        var dark = holder.Add(new SpriteRenderer("basic/glow") { Order = order });
        var light = holder.Add(new SpriteRenderer("basic/glow") { Additive = true, Order = order });
        var backing = holder.Add(new Backing(hero, figure, dark, light));
        backing.Resize(CampaignSize);
        return backing;
    }
}
