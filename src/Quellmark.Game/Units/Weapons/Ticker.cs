namespace Quellmark.Game.Units;

/// <summary>Counts game time towards something that happens again and again, such as a beam's damage.</summary>
public struct Ticker
{
    /// <summary>Six frames of 1/60 s must count as 0.1 s, however their sum was rounded.</summary>
    private const float Rounding = 1e-4f;

    public float Elapsed { get; private set; }

    /// <summary>Adds this frame's time. When that completes the interval it says so, and starts again from nothing.</summary>
    public bool Tick(float interval)
    {
        var isDue = Elapsed + Time.Delta >= interval - Rounding;
        Elapsed = isDue ? 0 : Elapsed + Time.Delta;
        return isDue;
    }
}
