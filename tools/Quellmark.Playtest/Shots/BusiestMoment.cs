namespace Quellmark.Playtest;

/// <summary>
/// Finds the moment at which most is drawn over and round the hero: smoke, fire and blasts on him, and enemies beside him.
/// That is where he is hardest to find, and where a picture tests his look.
/// </summary>
internal static class BusiestMoment
{
    private const float EffectReach = 1.5f, CrowdReach = 2.5f;

    /// <summary>An enemy beside him hides as much of him as this many puffs of smoke.</summary>
    private const int PuffsPerEnemy = 12;

    private const int FramesBetweenLooks = 6;

    /// <summary>Plays the picture's run for that many frames and gives the frame at which he was most crowded, and how much.</summary>
    public static (int Frame, int Crowding) Find(Shot shot, int seed, int frames)
    {
        using var game = new GameDriver(seed);
        shot.Reach(game);
        var busiest = (Frame: 0, Crowding: -1);
        for (var frame = 0; frame < frames; frame += FramesBetweenLooks)
        {
            game.RunFrames(FramesBetweenLooks);
            if (Crowding() is var crowding && crowding > busiest.Crowding) busiest = (frame + FramesBetweenLooks, crowding);
        }

        return busiest;
    }

    private static int Crowding()
    {
        if (GameController.Instance.OrNone()?.Player.OrNone() is not { isDead: false } hero) return 0;
        var centre = hero.BodyCenterPoint.Position;
        var puffs = Scene.FindAll<ParticleSystem>().Sum(system => system.CountWithin(centre, EffectReach));
        var enemies = GameController.Instance.activeUnits.Values.Count(unit =>
            unit.Object.Root.Tag == StaticValue.TAG_ENEMY && !unit.isDead &&
            Vector2.Distance(unit.BodyCenterPoint.Position, centre) <= CrowdReach);
        return puffs + PuffsPerEnemy * enemies;
    }
}
