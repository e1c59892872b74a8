namespace Quellmark.Game.Stage;

/// <summary>Something the hero rides. It has no health of its own: what hurts it hurts its rider.</summary>
public abstract class Vehicle : BaseUnit
{
    /// <summary>The rider, if there is one.</summary>
    public virtual BaseUnit? Player => null;

    public abstract void GetIn(Zarvo hero);

    public abstract void GetOut();
}
