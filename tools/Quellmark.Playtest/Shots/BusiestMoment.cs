namespace Quellmark.Playtest;

/// <summary>
/// Finds the moment at which most is drawn over and round the hero: smoke, fire and blasts on him, and enemies beside him.
/// That is where he is hardest to find, and where a picture tests his look.
/// </summary>
internal static class BusiestMoment
{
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

    private static int Crowding() =>
        GameController.Instance.OrNone()?.Player.OrNone() is { isDead: false } hero ? Quellmark.Game.Units.Crowding.Round(hero) : 0;
}
