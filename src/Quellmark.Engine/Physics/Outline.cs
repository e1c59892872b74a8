using nkast.Aether.Physics2D.Collision.Shapes;

namespace Quellmark.Engine.Physics;

/// <summary>
/// A convex shape in its object's frame: corners running anticlockwise, or one point and a radius. It writes itself into the
/// library's shapes in place, because colliders move, turn and mirror all the time and must not allocate when they do.
/// </summary>
internal sealed class Outline(Vector2[] points)
{
    /// <summary>The library works out a polygon's centre, which its tests need, only when it is given a density.</summary>
    private const float Density = 1;

    public Vector2[] Points => points;

    public float Radius { get; set; }

    public Shape NewShape() => points.Length == 1 ? new CircleShape(0, Density) : NewPolygon();

    /// <summary>
    /// Makes the shape this outline under a matrix, and tells whether that moved it by more than the tolerance.
    /// </summary>
    public bool WriteTo(Shape shape, Matrix3x2 matrix, float tolerance = -1) =>
        shape is CircleShape circle ? Write(circle, matrix, tolerance) : Write((PolygonShape)shape, matrix, tolerance);

    private PolygonShape NewPolygon()
    {
        var polygon = new PolygonShape(Density);
        polygon.Vertices.AddRange(new SolverVector[points.Length]);
        polygon.Normals.AddRange(new SolverVector[points.Length]);
        return polygon;
    }

    private bool Write(CircleShape circle, Matrix3x2 matrix, float tolerance)
    {
        var center = Vector2.Transform(points[0], matrix);
        var radius = Radius * MathF.Max(float.Hypot(matrix.M11, matrix.M12), float.Hypot(matrix.M21, matrix.M22));
        if (Vector2.Distance(center, circle.Position.ToEngine()) + MathF.Abs(radius - circle.Radius) <= tolerance)
        {
            return false;
        }

        (circle.Position, circle.Radius) = (center.ToSolver(), radius);
        return true;
    }

    private bool Write(PolygonShape polygon, Matrix3x2 matrix, float tolerance)
    {
        var moved = tolerance < 0;
        for (var i = 0; i < points.Length && !moved; i++)
        {
            moved = Vector2.Distance(Corner(i, matrix), polygon.Vertices[i].ToEngine()) > tolerance;
        }

        if (!moved)
        {
            return false;
        }

        for (var i = 0; i < points.Length; i++)
        {
            var corner = Corner(i, matrix);
            var side = (Corner((i + 1) % points.Length, matrix) - corner).Normalized();
            (polygon.Vertices[i], polygon.Normals[i]) = (corner.ToSolver(), new SolverVector(side.Y, -side.X));
        }

        polygon.Density = Density;
        return true;
    }

    /// <summary>A mirror reverses the winding, so under one the corners are read backwards.</summary>
    private Vector2 Corner(int index, Matrix3x2 matrix) =>
        Vector2.Transform(points[matrix.GetDeterminant() < 0 ? points.Length - 1 - index : index], matrix);
}
