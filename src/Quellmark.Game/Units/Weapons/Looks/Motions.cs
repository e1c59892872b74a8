namespace Quellmark.Game.Units;

/// <summary>Turns its object round and round.</summary>
public sealed class Spinner(float degreesPerSecond) : Component
{
    protected override void OnFrame() => Transform.Rotate(degreesPerSecond * Time.Delta);
}

/// <summary>Grows its object from one scale to another, anew each time that it is shown.</summary>
public sealed class Swell(float from, float to, float perSecond) : Component
{
    protected override void OnEnabled() => Transform.LocalScale = new Vector2(from);

    protected override void OnFrame() =>
        Transform.LocalScale = new Vector2(Numbers.MoveTowards(Transform.LocalScale.X, to, perSecond * Time.Delta));
}
