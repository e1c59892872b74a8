namespace Quellmark.Game.Menus;

/// <summary>The signed amount that rises and fades at a counter when a currency is gained or spent.</summary>
public sealed class ResourcesChangeText(Text content) : Component
{
    private const float Seconds = 1.1f;

    /// <summary>Counters stand at the top of the screen, so the amount starts below one and rises towards it.</summary>
    private const float StartBelow = 74;
    private const float Rise = 42;

    private static readonly Template<ResourcesChangeText> Template = new(() =>
    {
        var text = Kit.Title(size: 26);
        return text.Object.Add(new ResourcesChangeText(text));
    });

    public readonly Text content = content;

    private float shownAt;

    /// <summary>An idle text, or else a new one.</summary>
    public static ResourcesChangeText Take() => PoolingController.Instance.Take(Template);

    /// <param name="position">The counter's place on the screen.</param>
    public void Active(bool isReceive, int value, Vector2 position, Widget parent)
    {
        (content.Value, content.Color) = isReceive ? ($"+{value:n0}", Theme.Green) : ($"-{value:n0}", Theme.Red);
        parent.Add(content).Offset = parent.FromScreen(position) - parent.PlacedSize / 2;
        (shownAt, content.Shown) = (Time.Unscaled, true);
        OnFrame();
    }

    public void Deactive() => PoolingController.Instance.Store(this);

    protected override void OnFrame()
    {
        var progress = (Time.Unscaled - shownAt) / Seconds;
        Transform.LocalPosition = new Vector2(0, StartBelow - Rise * Ease.OutCubic.At(progress));
        content.Alpha = Numbers.InverseLerp(1, 0.65f, progress);
        if (progress >= 1) Deactive();
    }
}
