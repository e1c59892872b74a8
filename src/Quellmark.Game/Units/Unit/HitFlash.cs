namespace Quellmark.Game.Units;

/// <summary>The blink of something that was hit: a white spark that reddens and is gone. A blink runs to its end before the next.</summary>
public sealed class HitFlash(params TintedRenderer[] renderers) : Component
{
    private const float Seconds = 0.1f;

    // Enemies are crimson already, so red alone would hardly show on them.
    private const float Whiteness = 0.65f;

    private float remaining;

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
        var greenAndBlue = IsBlinking ? left : 1;
        foreach (var renderer in renderers)
        {
            renderer.Color = new Color(1, greenAndBlue, greenAndBlue, renderer.Alpha);
            renderer.Flash = left * Whiteness;
        }
    }
}
