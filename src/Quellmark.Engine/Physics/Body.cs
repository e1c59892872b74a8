namespace Quellmark.Engine.Physics;

/// <summary>Static bodies stay, kinematic ones move at their velocity, and dynamic ones also fall and are blocked.</summary>
public enum BodyType { Static, Kinematic, Dynamic }

/// <summary>A force acts for one physics step; an impulse changes the velocity at once.</summary>
public enum ForceMode { Force, Impulse }

/// <summary>
/// Moves its object in the physics steps. Setting the transform moves the body, and hiding the object brings it to rest.
/// An object that only its transform moves, such as a bullet or a platform, needs no body.
/// </summary>
public sealed partial class Body(BodyType type = BodyType.Dynamic) : Component
{
    private Vector2 force;
    private float torque;
    private Footing? footing;

    public BodyType Type
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                ForgetMotion();
                MarkMassStale();
            }
        }
    } = type;

    /// <summary>Out of the simulation it neither moves nor blocks. Triggers and casts still find its colliders.</summary>
    public bool Simulated
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                ForgetMotion();
            }
        }
    } = true;

    /// <summary>
    /// Makes it a walker, whose origin is the sole of its feet: it stays upright, and follows slopes, seams and low steps at
    /// its horizontal speed until it is given an upward one. Whatever it stands on carries it.
    /// </summary>
    public bool Walks
    {
        get => footing is not null;
        set
        {
            footing = value ? footing ?? new Footing(this) : null;
            MarkMassStale();
        }
    }

    /// <summary>What a walker stands on.</summary>
    public Collider? Ground => footing?.Ground;

    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float AngularVelocity { get; set; }

    public float GravityScale { get; set; } = 1;

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>
    /// How fast a walker that is off the ground loses its horizontal speed. It drifts its speed divided by this.
    /// </summary>
    public float AirDrag { get; set; }

    public float Mass { get; set { field = value; MarkMassStale(); } } = 1;

    public bool FreezeRotation { get; set { field = value; MarkMassStale(); } }

    public bool FreezeX { get; set; }

    /// <summary>Frames go on during a pause, and what they push with must not pile up for the first step after it.</summary>
    private static bool IsTimeStopped => Time.Scale == 0 && Time.Delta == 0;

    public void AddForce(Vector2 amount, ForceMode mode = ForceMode.Force)
    {
        if (Type != BodyType.Dynamic)
        {
            return;
        }

        if (mode == ForceMode.Impulse)
        {
            Velocity += amount / Mass;
        }
        else if (!IsTimeStopped)
        {
            force += amount;
        }
    }

    public void AddImpulse(Vector2 amount) => AddForce(amount, ForceMode.Impulse);

    /// <summary>Acts for one physics step, anticlockwise.</summary>
    public void AddTorque(float amount) => torque += IsTimeStopped ? 0 : amount;

    protected override void OnEnabled() => PhysicsWorld.Bodies.Add(this);

    protected override void OnDisabled()
    {
        PhysicsWorld.Bodies.Remove(this);
        Native.Enabled = false;
        (Velocity, AngularVelocity, force, torque) = (Vector2.Zero, 0, Vector2.Zero, 0);
        ForgetMotion();
    }

    protected override void OnDestroyed() => Native.World?.Remove(Native);
}
