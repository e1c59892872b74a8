global using Solver = nkast.Aether.Physics2D;
global using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
global using SolverPose = nkast.Aether.Physics2D.Common.Transform;
global using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Quellmark.Engine.Physics;

/// <summary>Converts to and from the physics library's types, which go no further than this folder.</summary>
internal static class SolverTypes
{
    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToEngine(this SolverVector vector) => new(vector.X, vector.Y);

    public static Solver.Collision.AABB ToSolver(this Rect rect) => new(rect.Min.ToSolver(), rect.Max.ToSolver());
}
