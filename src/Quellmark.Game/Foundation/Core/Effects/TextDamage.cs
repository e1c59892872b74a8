namespace Quellmark.Game.Foundation;

/// <summary>A floating damage number or word.</summary>
public sealed class TextDamage() : FloatingText(seconds: 0.7f, rise: 0.6f, mostTilt: 6)
{
    public const float sizeNormalDamage = 3.5f;
    public const float sizeCritDamage = 7;
    public const float sizeGrenadeDamage = 7;

    private const float UnitsPerFontSize = 0.076f;
    private const float ShownPerPoint = 10;
    private const float Jitter = 0.15f;

    public static readonly Color colorNormalDamage = Color.White;
    public static readonly Color colorCriticalDamage = Color.Hex(0xFFE03A);
    public static readonly Color colorGrenadeDamage = Color.Hex(0xFF8A24);

    public static readonly Template<TextDamage> Template = new(() => Build<TextDamage>(new TextRenderer("", default)));

    /// <summary>A pool of its own to go back to, with the object that holds it; without one it goes to the scene's.</summary>
    private (ObjectPooling<TextDamage> Pool, SceneObject Group)? home;

    public TextRenderer Label => Face.Get<TextRenderer>()!;

    public TextDamage Active(Vector2 position, ReadOnlySpan<char> content, Color color, float fontSize, SceneObject? parent)
    {
        home = null;
        Show(position, content, color, fontSize, parent);
        return this;
    }

    /// <summary>
    /// Shows a word that goes back to the given pool, under the given group, when it is done. It is meant for a view of its own,
    /// and keeps the size that it has in a campaign's.
    /// </summary>
    public void Active(Vector2 position, string content, Color color, float fontSize, ObjectPooling<TextDamage> pool, SceneObject group)
    {
        home = (pool, group);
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

    /// <summary>Shows a record's damage, varied a little so that a burst of equal hits does not look like one.</summary>
    public TextDamage Active(Vector2 position, AttackData attackData, SceneObject? parent)
    {
        var (color, size) = attackData switch
        {
            { isCritical: true } => (colorCriticalDamage, sizeCritDamage),
            { weapon: WeaponType.Grenade } => (colorGrenadeDamage, sizeGrenadeDamage),
            _ => (colorNormalDamage, sizeNormalDamage),
        };
        var shown = (int)MathF.Round(attackData.damage * ShownPerPoint * Rng.Cosmetic.Range(1 - Jitter, 1 + Jitter));
        Span<char> content = stackalloc char[16];
        content.TryWrite($"{shown}{(attackData.isCritical ? "!" : "")}", out var length);
        return Active(position, content[..length], color, size, parent);
    }
}
