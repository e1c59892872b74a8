namespace Quellmark.Game.Stage;

/// <summary>A pointer over the hero and a glow behind him, so that he is found at once in a crowded arena.</summary>
internal static class HeroBeacon
{
    private const float PointerHeight = 1.75f;

    public static void AddTo(SceneObject hero)
    {
        hero.AddChild("glow", 0, 0.65f).Add(new SpriteRenderer("basic/glow")
        {
            Area = Rect.Around(Vector2.Zero, new Vector2(2.8f)),
            Color = Theme.Teal,
            Order = DrawOrder.Hero - 1,
        });
        var pointer = hero.AddChild("pointer", 0, PointerHeight);
        pointer.Add(new SpriteRenderer("buildings/pointer") { Order = DrawOrder.Texts + 1 });
        pointer.Add(new ClipPlayer("pickups", defaultClip: "hover"));
    }
}
