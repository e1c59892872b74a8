namespace Quellmark.Playtest;

// The weapons, and the boat, where there is little to do but use them.
public sealed partial class Autoplayer
{
    private const float SecondsBetweenGrenades = 4, CrowdRadius = 1.8f;

    /// <summary>An enemy with this many times a bullet's damage in health is worth a grenade by itself.</summary>
    private const float SturdyShots = 15;

    private const float BadlyHurt = 0.3f;
    private const float BoatDistance = 4, BoatJumpDistance = 2.4f;

    /// <summary>Near enough to a wading enemy for the boat's landing to reach him.</summary>
    private const float SwampReach = 0.8f;

    private float lastGrenade = float.NegativeInfinity, lastBoatJump = float.NegativeInfinity;

    /// <summary>Adds aim and trigger to a movement.</summary>
    private Keys Shoot(Keys keys)
    {
        var visible = senses.Enemies.Where(enemy => enemy.IsOnScreen && !enemy.IsWarded)
            .OrderBy(marksman.Distance).ToList();
        var aim = visible.Select(enemy => marksman.AimAt(marksman.Lead(enemy))).FirstOrDefault(each => each is not null);
        var isInPosition = keys.X == 0 && plan is { Goal.IsFight: true, FirstLeap: null };
        var clearsTheWay = senses.Obstacles.Any(obstacle => obstacle.IsOnScreen && marksman.AimAt(obstacle.Box) == 0);

        // Down is a crouch on the ground, so it is let go before a jump; in the air it is only an aim.
        var y = keys.Y != 0 && hero.isGrounded ? keys.Y : aim ?? 0;
        return keys with
        {
            Y = y,
            Fire = aim is not null || isInPosition || (hero.isUsingNormalGun && (clearsTheWay || visible.Count > 0)),
            Grenade = Throws(visible),
            Skill = visible.Count > 2 || visible.Any(IsSturdy),
            Heal = hero.HpPercent < BadlyHurt,
        };
    }

    private bool Throws(List<Sighting> visible)
    {
        var throws = hero is { isGrounded: true, numberOfGrenade: > 0 } && Time.Now - lastGrenade > SecondsBetweenGrenades
            && visible.Any(enemy => marksman.IsInThrow(enemy.Box) && (IsSturdy(enemy) || SecondsWithoutProgress > FutileAfter
                || visible.Count(other => Vector2.Distance(other.Box.Center, enemy.Box.Center) < CrowdRadius) > 2));
        lastGrenade = throws ? Time.Now : lastGrenade;
        return throws;
    }

    private bool IsSturdy(Sighting enemy) => enemy.Toughness > SturdyShots * hero.stats.Damage;

    /// <summary>
    /// A rider faces right. He steers to have the nearest enemy ahead or overhead, and jumps what he cannot shoot in time. One
    /// who wades below his gun he sinks by bringing the boat down on him; and he keeps out of the way of a boss's tell.
    /// </summary>
    private Keys Ride()
    {
        plan = null;
        var reachable = senses.Enemies.Where(enemy => enemy.IsOnScreen && !enemy.IsWarded).ToList();
        var wading = reachable.Where(enemy => enemy.Box.Max.Y < Sole.Y + Gait.Height / 2 && marksman.AimAt(enemy.Box) is null)
            .MinBy(enemy => MathF.Abs(enemy.Box.Center.X - Sole.X));
        var target = reachable.Except(wading is null ? [] : [wading]).MinBy(marksman.Distance);
        var x = wading is not null ? wading.Box.Center.X
            : target is null ? Sole.X + 1
            : target.Box.Y > Sole.Y + Gait.Height ? target.Box.Center.X : target.Box.X - BoatDistance;
        var tells = senses.Warnings.Where(warning => warning.X - BoatDistance / 2 < x && x < warning.Max.X).ToList();
        if (tells.Count > 0 && tells.MinBy(warning => warning.X) is var tell)
        {
            x = tell.X - BoatDistance / 2;
        }

        var swamps = wading is not null && MathF.Abs(wading.Box.Center.X - Sole.X) < SwampReach;
        var jumps = senses.Obstacles.Concat(reachable.Where(enemy => enemy != wading))
            .Any(each => each.Box.X - Sole.X is > -1 and < BoatJumpDistance && each.Box.Y < Sole.Y + Gait.Height);
        var drift = hero.Object.Root.Get<Body>()?.Velocity ?? default;
        return new Keys(Gait.Steer(Sole.X, x)) { Jump = TimesAJump(swamps || jumps || dodger.Endangers(Gait.BodyAt(Sole), drift)) };
    }

    /// <summary>A press in mid-air would start the boat's jump again from the water.</summary>
    private bool TimesAJump(bool isWanted)
    {
        const float jumpSeconds = 1.2f;
        var jumps = isWanted && Time.Now - lastBoatJump > jumpSeconds;
        lastBoatJump = jumps ? Time.Now : lastBoatJump;
        return jumps;
    }
}
