namespace Quellmark.Engine.Physics;

/// <summary>
/// Two colliders that touch. A side that is still shown hears of the end if, and only if, it heard of the beginning.
/// </summary>
internal sealed class ContactPair
{
    private bool isTrigger;
    private bool aKnows;
    private bool bKnows;

    public Collider A { get; private set; } = null!;
    public Collider B { get; private set; } = null!;
    public float Along { get; private set; }
    public bool WasReported { get; set; }
    public bool IsOver { get; private set; }
    public bool IsNew => !aKnows && !IsOver;

    public void Reset(Collider a, Collider b, float along) =>
        (A, B, Along, isTrigger, aKnows, bKnows, IsOver) = (a, b, along, a.IsTrigger || b.IsTrigger, false, false, false);

    public Collider? Other(Collider collider) => collider == A ? B : collider == B ? A : null;

    public void Begin()
    {
        aKnows = true;
        Tell(A, B, begins: true);

        // A bullet hides itself as it hits, which ends the pair; what it hit is told all the same.
        if (B.IsPresent)
        {
            var endedAlready = IsOver;
            bKnows = true;
            Tell(B, A, begins: true);
            if (endedAlready)
            {
                Tell(B, A, begins: false);
            }
        }
    }

    public void End()
    {
        IsOver = true;
        if (aKnows)
        {
            Tell(A, B, begins: false);
        }

        if (bKnows)
        {
            Tell(B, A, begins: false);
        }
    }

    private void Tell(Collider own, Collider other, bool begins)
    {
        TellComponents(own.Object, own, other, begins);
        if (own.Body?.Object is { } above && above != own.Object)
        {
            TellComponents(above, own, other, begins);
        }
    }

    private void TellComponents(SceneObject listener, Collider own, Collider other, bool begins)
    {
        for (var i = 0; i < listener.Components.Count && own.Object.IsShownInScene; i++)
        {
            listener.Components[i].CallContact(other, isTrigger, begins);
        }
    }
}
