using System.Globalization;

namespace Quellmark.Game.Foundation;

/// <summary>
/// A floating damage number or word. A number takes in the later hits of its kind for a short while, so that a rapid gun shows
/// a few running totals a second that last long enough to be read, rather than a number a shot that the next one hides.
/// </summary>
public sealed class TextDamage() : FloatingText(seconds: 0.7f, rise: 0.6f, mostTilt: 6)
{
    public const float sizeNormalDamage = 3.5f;
    public const float sizeCritDamage = 7;
    public const float sizeGrenadeDamage = 7;

    /// <summary>How long after it appears a number still adds up the hits of its kind. Then it floats on, unchanged.</summary>
    public const float GatherSeconds = 0.25f;

    private const float UnitsPerFontSize = 0.076f;
    private const float Jitter = 0.15f;

    public static readonly Color colorNormalDamage = Color.White;
    public static readonly Color colorCriticalDamage = Color.Hex(0xFFE03A);
    public static readonly Color colorGrenadeDamage = Color.Hex(0xFF8A24);

    public static readonly Template<TextDamage> Template = new(() => Build<TextDamage>(new TextRenderer("", default)));

    /// <summary>A pool of its own to go back to, with the object that holds it; without one it goes to the scene's.</summary>
    private (ObjectPooling<TextDamage> Pool, SceneObject Group)? home;

    /// <summary>The damage that a number shows, in the rules' points, and its look; a word or a critical hit takes in nothing.</summary>
    private float points = float.NaN;
    private (Color Color, float Size) look;

    public TextRenderer Label => Face.Get<TextRenderer>()!;

    public TextDamage Active(Vector2 position, ReadOnlySpan<char> content, Color color, float fontSize, SceneObject? parent)
    {
        (home, points) = (null, float.NaN);
        Show(position, content, color, fontSize, parent);
        return this;
    }

    /// <summary>Shows a damage in the rules' points, as the screens count it.</summary>
    public TextDamage Active(Vector2 position, float damage, Color color, float fontSize, SceneObject? parent)
    {
        (home, points, look) = (null, damage, (color, fontSize));
        Span<char> content = stackalloc char[ShownNumber.MostLetters];
        Show(position, Written(content), color, fontSize, parent);
        return this;
    }

    /// <summary>Adds a hit to the number while it is young and shows the same look, and tells whether it did.</summary>
    public bool TryAdd(float damage, Color color, float fontSize)
    {
        if (float.IsNaN(points) || Age >= GatherSeconds || look != (color, fontSize))
        {
            return false;
        }

        points += damage;
        Span<char> content = stackalloc char[ShownNumber.MostLetters];
        Label.Set(Written(content), Lettering(fontSize * UnitsPerFontSize, color));
        return true;
    }

    /// <inheritdoc cref="TryAdd(float, Color, float)"/>
    public bool TryAdd(AttackData attackData, float damage)
    {
        var (color, size) = LookOf(attackData);
        return !attackData.isCritical && TryAdd(Varied(damage), color, size);
    }

    /// <summary>
    /// Shows a word that goes back to the given pool, under the given group, when it is done. It is meant for a view of its own,
    /// and keeps the size that it has in a campaign's.
    /// </summary>
    public void Active(Vector2 position, string content, Color color, float fontSize, ObjectPooling<TextDamage> pool, SceneObject group)
    {
        (home, points) = ((pool, group), float.NaN);
        Show(position, content, color, fontSize, group);
    }

    protected override float ViewSize => home is null ? base.ViewSize : CameraFollow.CampaignSize;

    public override void Deactive()
    {
        if (home is not var (pool, group))
        {
            base.Deactive();
            return;
        }

        Object.Shown = false;
        pool.Store(this);
        Object.SetParent(group);
    }

    private void Show(Vector2 position, ReadOnlySpan<char> content, Color color, float fontSize, SceneObject? parent)
    {
        Label.Set(content, Lettering(fontSize * UnitsPerFontSize, color));
        Active(position, parent);
    }

    /// <summary>Shows a hit's damage in its attack's look, varied so that a burst of equal hits does not look like one.</summary>
    public TextDamage Active(Vector2 position, AttackData attackData, float damage, SceneObject? parent)
    {
        var (color, size) = LookOf(attackData);
        if (!attackData.isCritical)
        {
            return Active(position, Varied(damage), color, size, parent);
        }

        Span<char> content = stackalloc char[ShownNumber.MostLetters];
        return Active(position, ShownNumber.Write(content, Varied(damage) * BaseUnit.ShownScale, "!"), color, size, parent);
    }

    private static (Color Color, float Size) LookOf(AttackData attackData) => attackData switch
    {
        { isCritical: true } => (colorCriticalDamage, sizeCritDamage),
        { weapon: WeaponType.Grenade } => (colorGrenadeDamage, sizeGrenadeDamage),
        _ => (colorNormalDamage, sizeNormalDamage),
    };

    private static float Varied(float damage) => damage * Rng.Cosmetic.Range(1 - Jitter, 1 + Jitter);

    private ReadOnlySpan<char> Written(Span<char> content) => ShownNumber.Write(content, points * BaseUnit.ShownScale);
}
