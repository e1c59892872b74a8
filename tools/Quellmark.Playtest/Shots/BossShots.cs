namespace Quellmark.Playtest;

/// <summary>Each boss in each phase, in its rage, near its end and dying. <c>--at</c> counts from the start of the phase.</summary>
internal sealed class BossShots : IShotList
{
    private const float Patience = 120, Moment = 1.8f;

    /// <summary>Seconds into a phase at which it is in plain sight, for those where the usual moment is not.</summary>
    private static readonly Dictionary<string, float> Moments = new()
    {
        // The beam comes on only after its pause and its wind-up.
        ["boss-professor-pulse"] = 3.5f,

        // The beam sweeps for a second and a half from the phase's start, and then goes out.
        ["boss-venom-sweep"] = 0.7f,

        // A torpedo is on its way once the boat has drawn back, and a plasma shot once the hero has run clear.
        ["boss-submarine-torpedoes"] = 1.3f,
        ["boss-tank-plasma"] = 3,

        // The rocket leaves after the phase's pause and the cannon's clip, and comes down on its marker a little later.
        ["boss-tank-cannon"] = 3.65f,
    };

    /// <summary>
    /// A way to walk or steer from the start of a phase, for those that the sparring hero would hide by standing where it strikes:
    /// the tank fires its plasma where its charge stopped, over him, and the boat lies at the submarine's bow, where a torpedo
    /// bursts as it leaves the tube.
    /// </summary>
    private static readonly Dictionary<string, Key> Withdrawals = new()
    {
        ["boss-tank-plasma"] = Control.Right,
        ["boss-submarine-torpedoes"] = Control.Left,
    };

    public IEnumerable<Shot> Shots => BossFight.All.SelectMany(fight => fight.Phases
        .Select(phase => InPhase(fight, phase))
        .Append(Wounded(fight, "rage", health: 0.45f, seconds: 2))
        .Append(Wounded(fight, "failing", health: 0.2f, seconds: 2))
        .Append(Wounded(fight, "death", health: 0, seconds: 1.5f)));

    private static Shot InPhase(BossFight fight, Enum phase)
    {
        var name = $"boss-{fight.Name}-{phase}".ToLowerInvariant();
        return new Shot(
            name,
            game =>
            {
                Reach(game, fight, phase);
                if (Withdrawals.TryGetValue(name, out var way)) game.Hold(way);
            },
            Moments.GetValueOrDefault(name, Moment));
    }

    private static void Reach(GameDriver game, BossFight fight, Enum phase)
    {
        var boss = fight.Start(game);
        if (!BossFight.Spar(game, () => boss.CurrentPhase.Equals(phase), Patience))
        {
            BossFight.Wound(boss, 0.3f);
            BossFight.Spar(game, () => boss.CurrentPhase.Equals(phase), Patience);
        }

        BossFight.KeepUnhurt(game);
    }

    private static Shot Wounded(BossFight fight, string name, float health, float seconds) => new(
        $"boss-{fight.Name}-{name}",
        game =>
        {
            var boss = fight.Start(game);
            BossFight.Spar(game, () => !boss.CurrentPhase.Equals(fight.Phases.First()), Patience);
            BossFight.Wound(boss, health);
            BossFight.KeepUnhurt(game);
        },
        seconds);
}
