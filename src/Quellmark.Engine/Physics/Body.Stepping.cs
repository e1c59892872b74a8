namespace Quellmark.Engine.Physics;

public sealed partial class Body
{
    /// <summary>A body that the game moves further than this was put somewhere else, and does not glide there.</summary>
    private const float Teleport = 1;

    private bool isMassStale = true;
    private float inertia;

    // What the last step did to the pose, how much of that is being held back for drawing, and the position that gave.
    private Vector2 stride;
    private float turn;
    private float heldBack;
    private Vector2 shownAt;

    internal SolverBody Native => field ??= NewNative();
    internal List<Collider> Solids { get; } = [];
    internal Footing? Footing => Type == BodyType.Dynamic && Simulated ? footing : null;

    internal float WorldAngle
    {
        get => Transform.Mirrored ? -Transform.Angle : Transform.Angle;
        private set => Transform.Angle = Transform.Mirrored ? -value : value;
    }

    private bool IsUpright => FreezeRotation || Walks;

    internal void MarkMassStale() => isMassStale = true;

    internal void AddSolid(Collider collider)
    {
        Solids.Add(collider);
        MarkMassStale();
    }

    internal void RemoveSolid(Collider collider)
    {
        Solids.Remove(collider);
        MarkMassStale();
    }

    /// <summary>
    /// Puts the transform that fraction of the way through the last step. Between steps the transform itself holds the
    /// in-between pose, so the camera, muzzles and drawing all agree on it, and a move by the game simply adds to it.
    /// </summary>
    internal void ShowAt(float fraction)
    {
        if (heldBack != 0 && Vector2.Distance(Transform.Position, shownAt) > Teleport)
        {
            ForgetMotion();
        }

        var change = heldBack - (1 - fraction);
        Shift(stride * change, turn * change);
        (heldBack, shownAt) = (1 - fraction, Transform.Position);
    }

    /// <summary>Hands the pose and the velocity, with gravity and the forces in it, to the solver.</summary>
    internal void BeginStep(float seconds)
    {
        var (position, angle) = (Transform.Position.ToSolver(), float.DegreesToRadians(WorldAngle));
        if (Native.Position != position || Native.Rotation != angle)
        {
            Native.SetTransform(position, angle);
        }

        Native.Enabled = Simulated;
        if (isMassStale)
        {
            Weigh();
        }

        if (Simulated && Type == BodyType.Dynamic)
        {
            Accelerate(seconds);
        }

        (force, torque) = (Vector2.Zero, 0);
        Native.LinearVelocity = Velocity.ToSolver();
        Native.AngularVelocity = float.DegreesToRadians(AngularVelocity);
        Native.AngularDamping = AngularDrag;
        (stride, turn) = (-position.ToEngine(), -angle);
    }

    /// <summary>
    /// Takes back what the solver did. It is applied as a change, which keeps a body under another in its place.
    /// </summary>
    internal void EndStep()
    {
        stride += Native.Position.ToEngine();
        turn = float.RadiansToDegrees(turn + Native.Rotation);
        Velocity = Native.LinearVelocity.ToEngine();
        AngularVelocity = float.RadiansToDegrees(Native.AngularVelocity);
        if (FreezeX)
        {
            (stride.X, Velocity) = (0, Velocity with { X = 0 });
        }

        Shift(stride, turn);
    }

    /// <summary>Moves the body up or down as part of the step just taken.</summary>
    internal void Lift(float height)
    {
        stride.Y += height;
        Shift(new Vector2(0, height), 0);
    }

    private void Accelerate(float seconds)
    {
        Velocity += force / Mass * seconds;
        if (footing?.BeginStep() != true)
        {
            Velocity += PhysicsWorld.Gravity * GravityScale * seconds;
        }

        Velocity = FreezeX ? Velocity with { X = 0 } : Velocity;
        AngularVelocity = IsUpright ? 0 : AngularVelocity + float.RadiansToDegrees(torque / inertia * seconds);
    }

    /// <summary>The solver derives the mass from the shapes; this keeps their spread and scales it to the body's own.</summary>
    private void Weigh()
    {
        isMassStale = false;
        Native.BodyType = (Solver.Dynamics.BodyType)Type;
        Native.FixedRotation = IsUpright;
        Native.ResetMassData();
        if (Type == BodyType.Dynamic)
        {
            inertia = Native.Inertia > 0 ? Native.Inertia * Mass / Native.Mass : Mass;
            Native.Mass = Mass;
            Native.Inertia = inertia;
        }
    }

    private void Shift(Vector2 offset, float angle)
    {
        if (offset != Vector2.Zero)
        {
            Transform.Position += offset;
        }

        if (angle != 0)
        {
            WorldAngle += angle;
        }
    }

    private void ForgetMotion()
    {
        (stride, turn, heldBack) = (Vector2.Zero, 0, 0);
        footing?.Leave();
    }

    private static SolverBody NewNative()
    {
        var native = new SolverBody { Enabled = false, SleepingAllowed = false };
        PhysicsWorld.Solver.Add(native);
        return native;
    }
}
