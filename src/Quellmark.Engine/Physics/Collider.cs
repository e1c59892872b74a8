namespace Quellmark.Engine.Physics;

/// <summary>
/// A shape that blocks others or, as a trigger, only notices them. It belongs to the nearest <see cref="Physics.Body"/> at or
/// above its object, and without one stands wherever its transform puts it.
/// </summary>
public abstract class Collider : Component
{
    private Piece[]? pieces;
    private Rect bounds;
    private bool isStale;

    public bool IsTrigger
    {
        get;
        set
        {
            var rejoins = field != value && IsPresent;
            if (rejoins)
            {
                Leave();
            }

            field = value;
            if (rejoins && IsRunning && !IsPresent)
            {
                Join();
            }
        }
    }

    /// <summary>A platform that holds what comes from above and lets everything else through.</summary>
    public bool OneWay { get; init; }

    public float Friction { get; init; } = 0.4f;

    /// <summary>From 0 to 1: how much of its speed a body keeps when it bounces.</summary>
    public float Bounce { get; init; }

    public Body? Body { get; private set; }

    /// <summary>The box around it in the world.</summary>
    public Rect Bounds
    {
        get
        {
            if (isStale || !IsPresent)
            {
                Place();
            }

            return bounds;
        }
    }

    internal bool IsPresent { get; private set; }
    internal Piece[] Pieces => pieces ??= CutIntoPieces();
    internal LayerMask Meets => PhysicsWorld.Layers.MetBy(Object.Layer);
    internal Solid? Solid { get; private set; }

    /// <summary>Where it was when overlaps were last looked for: a fast trigger is swept from there.</summary>
    internal Vector2 SweptTo { get; set; }

    /// <summary>Fills the buffer with the colliders that it overlaps or rests against, and returns their number.</summary>
    public int Touching(Span<Collider> buffer) => Contacts.Touching(this, buffer);

    /// <summary>Brings the pieces and the broad phase into line with the transform.</summary>
    internal void Place()
    {
        isStale = false;
        for (var i = 0; i < Pieces.Length; i++)
        {
            Pieces[i].Place(Transform.Matrix);
            bounds = i == 0 ? Pieces[i].Bounds : bounds.Union(Pieces[i].Bounds);
        }

        Solid?.MarkStale();
    }

    internal override void OnRearranged()
    {
        if (IsPresent)
        {
            FindBody();
            Contacts.EndUnmet(this);
        }
    }

    protected override void OnCreated() => Transform.WentStale += MarkStale;

    protected override void OnEnabled() => Join();

    protected override void OnDisabled() => Leave();

    protected override void OnDestroyed() => Solid?.Dispose();

    private protected abstract Piece[] CutIntoPieces();

    private protected void MarkStale()
    {
        if (IsPresent && !isStale)
        {
            isStale = true;
            BroadPhase.MarkStale(this);
        }
    }

    private void Join()
    {
        Place();
        (IsPresent, SweptTo) = (true, bounds.Center);
        BroadPhase.Add(this);
        FindBody();
    }

    private void Leave()
    {
        if (IsPresent)
        {
            IsPresent = false;
            BroadPhase.Remove(this);
            Solid?.Detach();
            Contacts.EndAll(this);
        }
    }

    private void FindBody()
    {
        Body = Object.GetInParents<Body>();
        if (!IsTrigger)
        {
            (Solid ??= new Solid(this)).Attach();
        }
    }
}
