namespace Quellmark.Game.Stage;

/// <summary>How doors and cabins move.</summary>
public static class Sliding
{
    private const float SnapDistance = 0.1f;

    /// <summary>Takes one frame's step towards a goal, and tells whether it has arrived. The height alone decides that.</summary>
    public static bool SlideTo(this Transform part, Vector2 goal, float speed)
    {
        part.Position = part.Position.MovedTowards(goal, speed * Time.Delta);
        if (MathF.Abs(part.Y - goal.Y) > SnapDistance)
        {
            return false;
        }

        part.Position = goal;
        return true;
    }
}
