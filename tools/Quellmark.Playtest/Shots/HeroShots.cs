/*
 * Turns a list of named poses into shots, each a short script of held keys, taps or direct calls
 * on the game. Pose wraps the script: it enters the arena, closes the camera in on the hero, then
 * runs the script. The seconds given to a pose only count from the end of that script.
 */
namespace Quellmark.Playtest;

/// <summary>The hero in the arena, close up, in each of his poses.</summary>
internal sealed class HeroShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Pose("idle", _ => { }),
        Pose("fire", game => game.Hold(Control.Fire), 0.58f),
        Pose("run", game => game.Hold(Control.Left, Control.Fire), 0.58f),
        Pose("crouch", game => game.Hold(Control.Down, Control.Fire), 0.58f),
        Pose("up", game => game.Hold(Control.Fire).RunFor(0.3f).Hold(Control.Up), 0.1f),
        Pose("down", game => game.Tap(Control.Jump).Hold(Control.Down).RunFor(0.2f).Hold(Control.Fire), 0.22f),
        Pose("throw", game => game.Tap(Control.Grenade), 0.22f),
        Pose("knife", Knife, 0.17f),
        Pose("stun", _ => GameController.Instance.Player.GetStun(2)),
        Pose("knocked-back", _ => GameController.Instance.Player.FallBackward(1.5f), 0.6f),
        Pose("dead", _ => GameController.Instance.Player.TakeDamage(9999), 3.6f),
        Pose("revived", _ => GameController.Instance.PostEvent(EventID.ReviveByGem), 0.3f),
        Pose("victory", _ => GameController.Instance.BeginFinish(inSlowMotion: false), 0.9f),
    ];

    private static void Knife(GameDriver game)
    {
        // The enemy gets three frames in the scene before Fire is held, so the press meets an
        // enemy who is already there.
        EnemyTemplates.Spawn(SurvivalEnemy.Rifle, level: 1, new Vector2(0.9f, 0));
        game.RunFrames(3).Hold(Control.Fire);
    }

    private static Shot Pose(string name, Action<GameDriver> strike, float seconds = 0.5f) => new($"hero-{name}", game =>
    {
        game.EnterArena();
        var camera = CameraFollow.Instance;
        (camera.paddingHorizontal, camera.paddingVertical) = (0.5f, 0.9f);
        // Hooked up before the script runs and repeated ahead of each frame, so a size set
        // elsewhere during play does not last.
        game.BeforeFrame += () => camera.SetCameraSize(1.6f);
        strike(game);
    }, seconds);
}
