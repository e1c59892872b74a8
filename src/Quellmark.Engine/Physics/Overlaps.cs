namespace Quellmark.Engine.Physics;

/// <summary>Finds what each trigger overlaps. The solver cannot: it overlooks any pair in which no body is dynamic.</summary>
internal static class Overlaps
{
    /// <summary>A trigger that went further in one step was put there, and did not cross what lies between.</summary>
    private const float LongestSweep = 2;

    private const float ShortestStride = 0.05f;

    public static void Report()
    {
        foreach (var trigger in BroadPhase.Triggers)
        {
            var bounds = trigger.Bounds;
            var back = trigger.SweptTo - bounds.Center;
            trigger.SweptTo = bounds.Center;
            back = back.Length() > LongestSweep ? Vector2.Zero : back;

            // It is tried along its path in strides of half its own thickness, which leave no gap for a target to hide in.
            var thickness = MathF.Max(MathF.Min(bounds.Width, bounds.Height) / 2, ShortestStride);
            var strides = Math.Max(1, (int)MathF.Ceiling(back.Length() / thickness));
            var path = bounds.Union(Rect.Around(bounds.Center + back, bounds.Size));
            foreach (var piece in BroadPhase.Near(path, trigger.Meets))
            {
                if (piece.Collider != trigger && (trigger.Body is null || piece.Collider.Body != trigger.Body))
                {
                    Sweep(trigger, piece, back, strides);
                }
            }
        }
    }

    private static void Sweep(Collider trigger, Piece target, Vector2 back, int strides)
    {
        // What it already touches is not swept, or leaving that would be noticed a step late.
        var first = strides > 1 && Contacts.AreTouching(trigger, target.Collider) ? strides : 1;
        for (var stride = first; stride <= strides; stride++)
        {
            var along = (float)stride / strides;
            foreach (var piece in trigger.Pieces)
            {
                if (target.Overlaps(piece.Shape, back * (1 - along)))
                {
                    Contacts.Report(trigger, target.Collider, along);
                    return;
                }
            }
        }
    }
}
