/*
 * Keeps a box for each piece of the added colliders in a tree, so that a search looks only at
 * those near an area. A moved collider waits in Stale until Near or PlaceStale places it again.
 * Near shares its layers and results with the tree's callback through static fields, so a caller
 * must finish with one result before the next search.
 */
using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Collision;

namespace Quellmark.Engine.Physics;

/// <summary>Knows roughly where every present collider is. Those that moved are placed again only when somebody looks.</summary>
internal static class BroadPhase
{
    private static readonly List<Collider> Stale = [];
    private static readonly List<Piece> Found = [];
    private static readonly BroadPhaseQueryCallback Collect = CollectIfWanted;
    private static DynamicTree<Piece> tree = new();
    private static LayerMask wanted;

    static BroadPhase() => Runtime.Starting += () =>
    {
        tree = new DynamicTree<Piece>();
        Stale.Clear();
        Triggers.Clear();
    };

    public static List<Collider> Triggers { get; } = [];

    public static void Add(Collider collider)
    {
        foreach (var piece in collider.Pieces)
        {
            var box = piece.Bounds.ToSolver();
            piece.Proxy = tree.AddProxy(ref box);
            tree.SetUserData(piece.Proxy, piece);
        }

        if (collider.IsTrigger)
        {
            Triggers.Add(collider);
        }
    }

    public static void Remove(Collider collider)
    {
        foreach (var piece in collider.Pieces)
        {
            tree.RemoveProxy(piece.Proxy);
            // The tree may give a freed number to another piece, so the old one must not be kept.
            piece.Proxy = Piece.NoProxy;
        }

        Triggers.Remove(collider);
    }

    public static void Move(Piece piece)
    {
        var box = piece.Bounds.ToSolver();
        tree.MoveProxy(piece.Proxy, ref box, SolverVector.Zero);
    }

    public static void MarkStale(Collider collider) => Stale.Add(collider);

    public static void PlaceStale()
    {
        // Place must not mark a collider stale, since adding to the list during this loop would
        // throw.
        foreach (var collider in Stale)
        {
            // A collider can be removed after it was marked, and its pieces then have no proxy to
            // move.
            if (collider.IsPresent)
            {
                collider.Place();
            }
        }

        Stale.Clear();
    }

    /// <summary>The pieces on some layers that may reach into an area. The result lasts until the next call.</summary>
    public static ReadOnlySpan<Piece> Near(Rect area, LayerMask layers)
    {
        PlaceStale();
        Found.Clear();
        wanted = layers;
        var box = area.ToSolver();
        tree.Query(Collect, ref box);
        return CollectionsMarshal.AsSpan(Found);
    }

    private static bool CollectIfWanted(int proxy)
    {
        var piece = tree.GetUserData(proxy);
        if (wanted.Contains(piece.Collider.Object.Layer))
        {
            Found.Add(piece);
        }

        // True keeps the query going; false would end it at this piece.
        return true;
    }
}
