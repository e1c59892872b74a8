namespace Quellmark.Game.Enemies;

/// <summary>How enemies throw grenades, shells and stones.</summary>
public static class Lob
{
    /// <summary>
    /// The velocity, along the thrower's fixed direction, that carries a throw as far as its target over level ground.
    /// </summary>
    /// <param name="drop">How far below the start it is to land, if not level with it.</param>
    public static Vector2 Velocity(Vector2 start, Vector2 end, Vector2 throwDirection, float drop = 0)
    {
        var angle = MathF.Atan2(MathF.Abs(throwDirection.Y), MathF.Abs(throwDirection.X));
        var distance = MathF.Abs(end.X - start.X);
        return throwDirection * MathUtils.CalculateLaunchSpeed(distance, drop, PhysicsWorld.Gravity.Length(), angle);
    }
}
