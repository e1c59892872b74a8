namespace Quellmark.Game.Stage;

/// <summary>
/// A gold pointer over the hero, a patch of light or shade behind him and a wider rim round him, so that he is found at once
/// in a crowded arena, whose view is nearly twice a stage's.
/// </summary>
internal static class HeroBeacon
{
    private const float PointerHeight = 1.75f;

    /// <summary>The arena's view is wide, so the pointer is drawn larger than its picture: it must be seen at a glance.</summary>
    private const float PointerScale = 1.35f;

    /// <summary>
    /// The patch behind him, dark against the jungle's pale stone and light against the lab's green tanks, at its full
    /// strength even when he is alone: among so many soldiers of his size he must be found at a glance.
    /// </summary>
    private const float BackingSize = 3f, BackingStrength = 0.8f;

    /// <summary>Among soldiers of his own size, the two-toned edge round him is what sets him apart: it must show at a glance.</summary>
    private const float EdgeBoldness = 1.8f;

    public static void AddTo(SceneObject hero)
    {
        // The arena's wider view draws him smaller; his rim keeps its width on screen, and its edge is made bolder still.
        var (figure, widening) = (hero.GetInChildren<Skeleton>()!, SurvivalModeController.CameraSize / CameraFollow.CampaignSize);
        (figure.Rim, figure.RimEdge) = (ZarvoTemplate.Rim * widening, ZarvoTemplate.RimEdge * widening * EdgeBoldness);
        var backing = hero.GetInChildren<Backing>()!;
        backing.Strength = (BackingStrength, BackingStrength);
        backing.Resize(BackingSize);
        var pointer = hero.AddChild("pointer", 0, PointerHeight);
        pointer.Transform.LocalScale = new Vector2(PointerScale);
        pointer.Add(new SpriteRenderer("buildings/pointer") { Order = DrawOrder.Texts + 1 });
        pointer.Add(new ClipPlayer("pickups", defaultClip: "hover"));
    }
}
