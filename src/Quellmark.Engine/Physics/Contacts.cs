namespace Quellmark.Engine.Physics;

/// <summary>Remembers which colliders touch, and tells both sides when that begins and ends.</summary>
internal static class Contacts
{
    private static readonly Dictionary<(Collider, Collider), ContactPair> ByColliders = [];
    private static readonly Stack<ContactPair> Spare = [];

    /// <summary>
    /// Oldest first. A pair that ends stays in it until the next delivery, because handlers end pairs in mid-walk.
    /// </summary>
    private static readonly List<ContactPair> Pairs = [];

    /// <summary>Notes that two colliders touch in this step, and how far into the step they met.</summary>
    public static void Report(Collider a, Collider b, float along = 1)
    {
        if (Find(a, b) is not { } pair)
        {
            ByColliders[(a, b)] = pair = Spare.TryPop(out var spare) ? spare : new ContactPair();
            pair.Reset(a, b, along);

            // The new ones are kept in the order of meeting, so that a bullet hits the nearer of two targets.
            var place = Pairs.Count;
            while (place > 0 && Pairs[place - 1] is { IsNew: true } earlier && earlier.Along > along)
            {
                place--;
            }

            Pairs.Insert(place, pair);
        }

        pair.WasReported = true;
    }

    public static bool AreTouching(Collider a, Collider b) => Find(a, b) is not null;

    public static int Touching(Collider collider, Span<Collider> buffer)
    {
        var count = 0;
        foreach (var pair in Pairs)
        {
            if (count < buffer.Length && !pair.IsOver && pair.Other(collider) is { } other)
            {
                buffer[count++] = other;
            }
        }

        return count;
    }

    /// <summary>Ends the pairs that this step did not report, and then begins the new ones.</summary>
    public static void Deliver()
    {
        for (var i = 0; i < Pairs.Count; i++)
        {
            if (!Pairs[i].WasReported)
            {
                End(Pairs[i]);
            }
            else if (Pairs[i].IsNew)
            {
                Pairs[i].Begin();
            }
        }

        var kept = 0;
        for (var i = 0; i < Pairs.Count; i++)
        {
            Pairs[i].WasReported = false;
            if (Pairs[i].IsOver)
            {
                Spare.Push(Pairs[i]);
            }
            else
            {
                Pairs[kept++] = Pairs[i];
            }
        }

        Pairs.RemoveRange(kept, Pairs.Count - kept);
    }

    public static void EndAll(Collider collider) => EndUnless(collider, default);

    public static void EndUnmet(Collider collider) => EndUnless(collider, collider.Meets);

    /// <summary>Drops every pair untold: nobody should react to a scene being taken down.</summary>
    public static void Forget()
    {
        ByColliders.Clear();
        Pairs.Clear();
        Spare.Clear();
    }

    private static void EndUnless(Collider collider, LayerMask kept)
    {
        for (var i = 0; i < Pairs.Count; i++)
        {
            if (Pairs[i].Other(collider) is { } other && !kept.Contains(other.Object.Layer))
            {
                End(Pairs[i]);
            }
        }
    }

    private static void End(ContactPair pair)
    {
        if (!pair.IsOver)
        {
            ByColliders.Remove((pair.A, pair.B));
            pair.End();
        }
    }

    private static ContactPair? Find(Collider a, Collider b) =>
        ByColliders.TryGetValue((a, b), out var pair) || ByColliders.TryGetValue((b, a), out pair) ? pair : null;
}
