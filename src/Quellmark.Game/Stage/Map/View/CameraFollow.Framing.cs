namespace Quellmark.Game.Stage;

// The height that the view frames as the floor, 1.9 below its middle (about y 531 of 720), over the on-screen controls.
public sealed partial class CameraFollow
{
    /// <summary>How far the hero may stand above the framed floor: more than a jump, and his head stays under the top bars.</summary>
    private const float Headroom = 2.3f;

    /// <summary>
    /// How fast, in units a second, the framed floor moves to a higher one that he stands on, and to or from the enemies under
    /// him: a storey of a stair or a roof comes up within a fraction of a second, yet a hop onto a crate slides the view.
    /// </summary>
    private const float Glide = 5;

    /// <summary>How far below the framed floor an enemy's feet may stand and leave him clear of the controls: about y 580.</summary>
    private const float ClearOfControls = 0.55f;

    /// <summary>How far the view is let down at most for the enemies under the hero, who then stands about y 400.</summary>
    private const float MostLowered = 1.5f;

    /// <summary>An enemy so far under the hero's footing that not even his head would clear the controls is left out of view.</summary>
    private const float FarthestUnder = MostLowered + ClearOfControls + 1;

    /// <summary>His footing, and whose it is.</summary>
    private float footing;
    private Transform? footingOf;

    /// <summary>How far the view is let down below his footing, to show the enemies on a floor under him.</summary>
    private float lowered;

    /// <summary>
    /// The target's place, at the framed height. That is his footing, which follows him down at once and up while he stands on
    /// something higher; in the air it is held, unless he rises more than <see cref="Headroom"/> above it. It is let down for
    /// enemies across the view on a floor a little below. A boat has no footing of its own, and keeps to its waterline.
    /// </summary>
    private Vector2 Framed(Transform at)
    {
        var y = at.Y;
        var isNew = footingOf != at;
        var floor = isNew ? y : Math.Clamp(footing, y - Headroom, y);
        var hero = at.Object.Get<Zarvo>();
        if (hero is { isGrounded: true })
        {
            floor = Numbers.MoveTowards(floor, y, Glide * Time.Delta);
        }

        var under = hero is null ? 0 : Math.Clamp(floor - ClearOfControls - LowestEnemyFeet(floor), 0, MostLowered);
        lowered = isNew ? 0 : Numbers.MoveTowards(lowered, under, Glide * Time.Delta);
        (footing, footingOf) = (floor, at);
        return new Vector2(at.X, MathF.Max(floor - lowered, y - Headroom));
    }

    /// <summary>
    /// The feet of the lowest living enemy across the view and not <see cref="FarthestUnder"/> below the floor, or the floor when
    /// none stands lower.
    /// </summary>
    private float LowestEnemyFeet(float floor)
    {
        var (lowest, from, to) = (floor, left.Position.X, right.Position.X);
        foreach (var unit in GameController.Instance.activeUnits.Values)
        {
            if (unit is BaseEnemy { isDead: false } enemy && enemy.Object.Shown
                && enemy.Transform.X > from && enemy.Transform.X < to && enemy.Transform.Y > floor - FarthestUnder)
            {
                lowest = MathF.Min(lowest, enemy.Transform.Y);
            }
        }

        return lowest;
    }
}
