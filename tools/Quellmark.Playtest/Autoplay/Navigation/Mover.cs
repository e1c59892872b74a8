namespace Quellmark.Playtest;

/// <summary>A floor that has been seen to move. Like a player, the autoplayer learns its round by watching.</summary>
public sealed class Mover(Collider collider)
{
    private const float StopSpacing = 0.4f;
    private const int FramesToRest = 5 * Time.FramesPerSecond, ShortestRound = Time.FramesPerSecond;

    /// <summary>
    /// The moments, in frames ago, that must all match for an earlier time to count as the same point of the round.
    /// </summary>
    private static readonly int[] Likeness = [0, 10, 45, 130];

    private readonly List<Vector2> history = [];
    private int lastMoved;
    private (int Frames, int FoundAt) round = (0, -ShortestRound);

    public Collider Collider => collider;

    /// <summary>Where it has been, at even spaces.</summary>
    public List<Rect> Stops { get; } = [];

    /// <summary>It has stood for so long that it is plain terrain again: a fallen crate, an elevator that has arrived.</summary>
    public bool IsAtRest => history.Count - lastMoved > FramesToRest;

    /// <summary>Whether a fall from one pose to the next ends well inside a deck.</summary>
    public static bool Catches(Rect deck, Pose before, Pose after, float deckRise = 0) =>
        before.Sole.Y >= deck.Max.Y - deckRise - 0.02f && after.Sole.Y <= deck.Max.Y && after.Sole.Y < before.Sole.Y
        && MathF.Abs(after.Sole.X - deck.Center.X) < MathF.Max(deck.Width / 2 - 0.25f, 0.2f);

    /// <summary>Notes this frame's place, and tells whether it is a new one.</summary>
    public bool Watch()
    {
        var box = collider.Bounds;
        if (history is [.., var last] && last != box.Center)
            lastMoved = history.Count;
        history.Add(box.Center);
        foreach (var stop in Stops)
        {
            if (Vector2.Distance(stop.Center, box.Center) < StopSpacing)
                return false;
        }
        Stops.Add(box);
        return true;
    }

    /// <summary>Where it will be: where it was a round earlier, or until it has made one, straight on.</summary>
    public Rect After(float seconds)
    {
        if (history.Count - round.FoundAt >= ShortestRound)
            round = (FindRound(), history.Count);
        var (now, frames) = (history.Count - 1, (int)(seconds * Time.FramesPerSecond));
        var centre = round.Frames > 0
            ? history[now - round.Frames + frames % round.Frames]
            : history[now] + (history[now] - history[Math.Max(0, now - 6)]) / 6 * frames;
        return Rect.Around(centre, collider.Bounds.Size);
    }

    private int FindRound()
    {
        var (now, best, leastError) = (history.Count - 1, 0, 0.25f);
        for (var lag = ShortestRound; lag <= now - Likeness[^1]; lag++)
        {
            var error = 0f;
            foreach (var ago in Likeness)
                error += Vector2.Distance(history[now - ago], history[now - ago - lag]);
            if (error < leastError)
                (best, leastError) = (lag, error);
        }
        return best;
    }
}
