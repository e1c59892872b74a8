namespace Quellmark.Game.Units;

/// <summary>The enemies and obstacles inside its object's trigger, each once. It forgets them when it is hidden.</summary>
public sealed class TouchedUnits : Component
{
    private readonly List<(Collider Collider, BaseUnit Unit)> contacts = [];
    private readonly List<BaseUnit> victims = [];

    /// <summary>Who is inside now. Hurting them does not change the list, which lasts until the next call.</summary>
    public List<BaseUnit> Victims()
    {
        victims.Clear();
        foreach (var (_, unit) in contacts)
        {
            if (!victims.Contains(unit))
            {
                victims.Add(unit);
            }
        }

        return victims;
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.EnemyUnit() is { } unit)
        {
            contacts.Add((other, unit));
        }
    }

    // By collider, because a unit that has died can no longer be looked up.
    protected override void OnTriggerEnd(Collider other)
    {
        for (var i = contacts.Count - 1; i >= 0; i--)
        {
            if (contacts[i].Collider == other)
            {
                contacts.RemoveAt(i);
            }
        }
    }

    protected override void OnDisabled() => contacts.Clear();
}
