using nkast.Aether.Physics2D.Dynamics;

namespace Quellmark.Engine.Physics;

/// <summary>The physics of a run: its layer table, and the order of things in one step.</summary>
public static class PhysicsWorld
{
    public static readonly Vector2 Gravity = new(0, -9.81f);

    static PhysicsWorld()
    {
        // Continuous collision allocates in every step. Thick ground, swept triggers and the walkers' footing stand in for it.
        nkast.Aether.Physics2D.Settings.ContinuousPhysics = false;
        Runtime.Starting += () =>
        {
            (Solver, Layers) = (NewSolver(), new LayerTable());
            Bodies.Clear();
            StaleSolids.Clear();
        };
    }

    /// <summary>Set at the start of a run, before any collider is made. Until then no layers meet.</summary>
    public static LayerTable Layers { get; set; } = new();

    internal static World Solver { get; private set; } = NewSolver();
    internal static List<Body> Bodies { get; } = [];
    internal static List<Solid> StaleSolids { get; } = [];

    /// <summary>Puts every body that fraction of the way through its last step: 1 before the next, less for drawing.</summary>
    internal static void ShowAt(float fraction)
    {
        foreach (var body in Bodies)
        {
            body.ShowAt(fraction);
        }

        CarryRiders();
    }

    /// <summary>Platforms move every frame, not every step, so their riders must too.</summary>
    internal static void CarryRiders()
    {
        foreach (var body in Bodies)
        {
            body.Footing?.Carry();
        }
    }

    internal static void Step(float seconds)
    {
        BroadPhase.PlaceStale();
        foreach (var solid in StaleSolids)
        {
            solid.Refresh();
        }

        StaleSolids.Clear();
        foreach (var body in Bodies)
        {
            body.BeginStep(seconds);
        }

        Solver.Step(seconds);
        foreach (var body in Bodies)
        {
            body.EndStep();
        }

        foreach (var body in Bodies)
        {
            body.Footing?.EndStep(seconds);
        }

        SolverContacts.Report(Solver);
        Overlaps.Report();
        Contacts.Deliver();
    }

    private static World NewSolver() => new(SolverVector.Zero)
    {
        ContactManager = { ContactFilter = SolverContacts.LayersMeet, PreSolve = SolverContacts.Judge },
    };
}
