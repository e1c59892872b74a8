namespace Quellmark.Playtest;

/// <summary>What the autoplayer's fingers do in one frame: all the say it has in the game.</summary>
/// <param name="X">-1 for left, 1 for right.</param>
/// <param name="Y">-1 for down, 1 for up.</param>
internal readonly record struct Keys(int X, int Y = 0)
{
    public bool Jump { get; init; }
    public bool Fire { get; init; }
    public bool Grenade { get; init; }
    public bool Skill { get; init; }
    public bool Heal { get; init; }

    /// <summary>Sends what differs from the frame before. A key that acts as it goes down is let go in between.</summary>
    /// <returns>What is now held.</returns>
    public Keys PressAfter(Keys held)
    {
        Set(Control.Left, X < 0, held.X < 0);
        Set(Control.Right, X > 0, held.X > 0);
        Set(Control.Down, Y < 0, held.Y < 0);
        Set(Control.Up, Y > 0, held.Y > 0);
        return this with
        {
            Fire = Set(Control.Fire, Fire, held.Fire),
            Jump = Set(Control.Jump, Jump && !held.Jump, held.Jump),
            Grenade = Set(Control.Grenade, Grenade && !held.Grenade, held.Grenade),
            Skill = Set(Control.Skill, Skill && !held.Skill, held.Skill),
            Heal = Set(Control.HealthBooster, Heal && !held.Heal, held.Heal),
        };
    }

    private static bool Set(Key key, bool isDown, bool wasDown)
    {
        if (isDown && !wasDown) InputQueue.KeyDown(key);
        if (wasDown && !isDown) InputQueue.KeyUp(key);
        return isDown;
    }
}
