using nkast.Aether.Physics2D.Dynamics;

namespace Quellmark.Engine.Physics;

/// <summary>
/// A blocking collider as the solver knows it: one fixture for each piece, in the frame of the collider's body.
/// </summary>
internal sealed class Solid(Collider collider)
{
    /// <summary>Far from the origin, rounding alone moves a corner by a fraction of this.</summary>
    private const float Tolerance = 1e-3f;

    private readonly Fixture[] fixtures =
    [
        .. collider.Pieces.Select(piece => new Fixture(piece.Outline.NewShape())
        {
            Tag = collider, Friction = collider.Friction, Restitution = collider.Bounce,
        }),
    ];

    private SolverBody? carrier;
    private SolverBody? ownCarrier;
    private Body? body;
    private bool isStale;

    public void Attach()
    {
        var wanted = collider.Body?.Native ?? (ownCarrier ??= PhysicsWorld.Solver.CreateBody());
        if (wanted != carrier)
        {
            Detach();
            (carrier, body) = (wanted, collider.Body);
            Reshape();
            foreach (var fixture in fixtures)
            {
                carrier.Add(fixture);
            }

            body?.AddSolid(collider);
        }

        // A change of group makes the solver ask the layer table again. The groups themselves forbid nothing.
        foreach (var fixture in fixtures)
        {
            fixture.CollisionGroup = (short)(collider.Object.Layer + 1);
        }
    }

    public void Detach()
    {
        if (carrier is null)
        {
            return;
        }

        foreach (var fixture in fixtures)
        {
            carrier.Remove(fixture);
        }

        body?.RemoveSolid(collider);
        (carrier, body) = (null, null);
    }

    public void Dispose() => ownCarrier?.World?.Remove(ownCarrier);

    public void MarkStale()
    {
        if (!isStale && carrier is not null)
        {
            isStale = true;
            PhysicsWorld.StaleSolids.Add(this);
        }
    }

    /// <summary>Follows a collider that was resized, mirrored, or moved apart from its body.</summary>
    public void Refresh()
    {
        isStale = false;
        if (carrier is not null && Reshape())
        {
            carrier.SetTransform(carrier.Position, carrier.Rotation);
            body?.MarkMassStale();
        }
    }

    private bool Reshape()
    {
        var matrix = collider.Transform.Matrix;
        if (body is not null)
        {
            matrix.Translation -= body.Transform.Position;
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(-body.WorldAngle));
        }

        var changed = false;
        for (var i = 0; i < fixtures.Length; i++)
        {
            changed |= collider.Pieces[i].Outline.WriteTo(fixtures[i].Shape, matrix, Tolerance);
        }

        return changed;
    }
}
