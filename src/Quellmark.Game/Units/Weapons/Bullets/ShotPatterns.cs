namespace Quellmark.Game.Units;

/// <summary>A homing rocket's flight: it hops to a ready point, and from there flies ahead or steers at a target.</summary>
public sealed class RocketFlight(float turnSpeed)
{
    /// <summary>Where the ready point is, in the frame of the gun's fire point.</summary>
    public static readonly Vector2 ReadyOffset = new(0.35f, 0.55f);

    private const float HopSeconds = 0.2f;

    private Vector2 start, readyPosition;
    private float hopped;

    public bool isReady => hopped >= HopSeconds;

    public void Begin(Vector2 from, Vector2 ready) => (start, readyPosition, hopped) = (from, ready, 0);

    public void Move(Transform rocket, float speed, Transform? target)
    {
        if (!isReady)
        {
            var left = 1 - Numbers.Clamp01((hopped += Time.Delta) / HopSeconds);
            rocket.Position = Vector2.Lerp(readyPosition, start, left * left);
            return;
        }

        if (target is not null)
        {
            rocket.Steer(target, turnSpeed);
        }

        rocket.Fly(speed);
    }
}

/// <summary>The ways in which shots leave a gun and turn in the air.</summary>
public static class ShotPatterns
{
    public const float SideJitter = 0.15f;

    /// <summary>How far a cloud of buckshot flies.</summary>
    public const float ShotgunRange = 4.5f;

    public static ReadOnlySpan<float> SpreadAngles => [-20, -10, 0, 10, 20];

    public static ReadOnlySpan<float> FragmentAngles => [-90, -45, 0, 45, 90];

    /// <summary>Moves a bullet a little above or below its line of flight.</summary>
    public static void Jitter(this Transform bullet) => bullet.Jitter(Rng.Game);

    /// <summary>The same, with draws that leave the game's own sequence alone, for shots that only show.</summary>
    public static void Jitter(this Transform bullet, Rng rng) => bullet.Position += bullet.Up * rng.Range(-SideJitter, SideJitter);

    /// <summary>One frame of a shot's flight, straight along its right axis.</summary>
    public static void Fly(this Transform bullet, float speed) => bullet.Translate(new Vector2(speed * Time.Delta, 0));

    /// <summary>Swings a rocket's nose towards its target, by this frame's share of its turn speed.</summary>
    public static void Steer(this Transform rocket, Transform target, float turnSpeed) =>
        rocket.Right = rocket.Right.MovedTowards((target.Position - rocket.Position).Normalized(), turnSpeed * Time.Delta);
}
