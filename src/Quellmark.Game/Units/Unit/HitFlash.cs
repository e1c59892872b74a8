namespace Quellmark.Game.Units;

/// <summary>The blink of something that was hit: a white spark that reddens and is gone. A blink runs to its end before the next.</summary>
public sealed class HitFlash(params TintedRenderer[] renderers) : Component
{
    private const float Seconds = 0.1f;

    // Enemies are crimson already, so red alone would hardly show on them.
    private const float Whiteness = 0.65f;

    private float remaining;

    /// <summary>Less than 1 for something that is under fire for long, or its own colours would never be seen.</summary>
    public float Strength { get; set; } = 1;

    public bool IsBlinking => remaining > 0;

    public void Blink() => remaining = IsBlinking ? remaining : Seconds;

    protected override void OnLateFrame()
    {
        if (IsBlinking)
        {
            remaining -= Time.Delta;
            Paint();
        }
    }

    protected override void OnDisabled()
    {
        remaining = 0;
        Paint();
    }

    private void Paint()
    {
        var left = Numbers.Clamp01(remaining / Seconds);
        var greenAndBlue = IsBlinking ? float.Lerp(1, left, Strength) : 1;
        foreach (var renderer in renderers)
        {
            renderer.Color = new Color(1, greenAndBlue, greenAndBlue, renderer.Alpha);
            renderer.Flash = left * Whiteness * Strength;
        }
    }
}
