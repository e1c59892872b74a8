/*
 * Holds one convex outline in world coordinates and answers overlap and ray queries on it. Place
 * must run first and again after each change of the transform: it bakes the matrix into the
 * shape's own points, refreshes the box and tells the broad phase. Overlaps and Cast then read
 * that shape as it stands, so neither needs a pose for it.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Quellmark.Engine.Physics;

/// <summary>A convex part of a collider as it lies in the world, for triggers and casts to test.</summary>
internal sealed class Piece(Collider collider, Outline outline)
{
    public const int NoProxy = -1;

    /// <summary>
    /// Identity, as the shape's points are already in the world; not readonly, because the library
    /// takes poses by ref.
    /// </summary>
    private static SolverPose origin = SolverPose.Identity;

    public Collider Collider => collider;
    public Outline Outline => outline;
    public Shape Shape { get; } = outline.NewShape();
    public Rect Bounds { get; private set; }
    public int Proxy { get; set; } = NoProxy;

    public void Place(Matrix3x2 matrix)
    {
        outline.WriteTo(Shape, matrix);
        Shape.ComputeAABB(out var box, ref origin, 0);
        // The library's box for a polygon includes its skin, which is taken off again; a circle's
        // radius is its real size and stays.
        var (before, skin) = (Bounds, Shape is PolygonShape ? Shape.Radius : 0);
        Bounds = Rect.Between(box.LowerBound.ToEngine(), box.UpperBound.ToEngine()).Grown(-skin);
        if (Proxy != NoProxy && Bounds != before)
        {
            BroadPhase.Move(this);
        }
    }

    /// <summary>Whether a shape in the world, shifted by an offset, overlaps this piece.</summary>
    public bool Overlaps(Shape other, Vector2 offset = default)
    {
        var shift = new SolverPose(offset.ToSolver(), Solver.Common.Complex.One);
        var manifold = new Manifold();
        switch (Shape, other)
        {
            case (PolygonShape a, PolygonShape b):
                Collision.CollidePolygons(ref manifold, a, ref origin, b, ref shift);
                break;
            case (PolygonShape a, CircleShape b):
                Collision.CollidePolygonAndCircle(ref manifold, a, ref origin, b, ref shift);
                break;
            // The library wants the polygon first, so the arguments swap, and the shift must stay
            // with the other shape.
            case (CircleShape a, PolygonShape b):
                Collision.CollidePolygonAndCircle(ref manifold, b, ref shift, a, ref origin);
                break;
            case (CircleShape a, CircleShape b):
                Collision.CollideCircles(ref manifold, a, ref origin, b, ref shift);
                break;
        }

        return manifold.PointCount > 0;
    }

    /// <summary>Where a line first meets this piece. One that starts inside meets it there, with no normal.</summary>
    public Hit? Cast(Vector2 from, Vector2 to)
    {
        var line = new RayCastInput { Point1 = from.ToSolver(), Point2 = to.ToSolver(), MaxFraction = 1 };
        if (Shape.TestPoint(ref origin, ref line.Point1))
        {
            return new Hit(collider, from, Vector2.Zero, 0);
        }

        if (!Shape.RayCast(out var found, ref line, ref origin, 0))
        {
            return null;
        }

        // Fraction is a share of the line: from (0, 2) to (0, 0), a top at 0.5 gives 0.75, so a
        // distance of 1.5.
        var way = (to - from) * found.Fraction;
        return new Hit(collider, from + way, found.Normal.ToEngine(), way.Length());
    }
}
