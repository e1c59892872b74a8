/*
 * Lists shots of a stage's panels, most of them reached through InStage, which stocks boosters,
 * enters stage 1.1 and then runs the shot's own action. Profile and booster data are global, so
 * they are filled in before the stage loads. Die and Win bring a run to its end and wait for the
 * screen that follows, and Dismiss clicks on from there.
 */
namespace Quellmark.Playtest;

/// <summary>The controls and the screens of a stage.</summary>
internal sealed class HudShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("hud-boosters", game => game.LoadStage("1.1")),
        new("hud-boosters-ammo", game => Equip(game).LoadStage("1.1", Difficulty.Hard).RunFor(1).Click("Buy Speed"), 0.5f),
        InStage("play", game =>
        {
            game.Hold(Control.Right, Control.Fire).RunFor(2).Tap(Control.Grenade).RunFor(0.5f);
            // From here on the HUD is driven directly, after 2.5 seconds of play, so these parts
            // appear whether or not the run earned them.
            Hud.groupSkill.Shown = true;
            Hud.SetSkillIcon(5);
            Hud.EnableSkill(true);
            Hud.ShowArrowGo(isRight: true);
            GameController.Instance.Player.TakeDamage(70);
            Hud.PostEvent(EventID.GetComboKill, 14);
        }, 0.3f),
        InStage("pause", game => game.Tap(Control.Back)),
        InStage("revive", game => Die(game.Hold(Control.Right).RunFor(4)), 2.6f),
        InStage("lose", game => Dismiss(Die(game).Click("close")), 1.5f),
        InStage("win", game => Dismiss(Win(game)), 4),
        InStage("win-crazy", game =>
        {
            Dismiss(Win(game));
            // Has to follow Win, which waits until the win screen is up.
            Hud.hudWin.btnWatchAds.Shown = true;
        }, 5, Difficulty.Crazy),
        InStage("boss-warning", _ => Hud.hudBoss.WarningBoss()),
        InStage("boss-introduction", _ => Hud.PostEvent(EventID.ShowInfoBossMegatron)),
        InStage("boss-bar", _ =>
        {
            Hud.hudBoss.UpdateHP(0.62f);
            Hud.hudBoss.SetIconBoss((int)BossType.Megatron);
            Hud.UpdateMapProgress(0.5f);
            Hud.alarmRedScreen.Shown = true;
            Hud.missionStart.Show();
        }, 0.7f),
        InStage("gun-drop", _ => Hud.hudGunDrop.Open(StaticValue.GUN_ID_SPREAD)),
    ];

    private static UIController Hud => UIController.Instance;

    private static Shot InStage(string name, Action<GameDriver> act, float seconds = 1, Difficulty difficulty = default) =>
        new($"hud-{name}", game => act(Stock(game).EnterStage("1.1", difficulty)), seconds);

    /// <summary>
    /// Hp and Damage are both owned and selected, while Critical is owned but left unselected, so
    /// the booster screen has both cases to show.
    /// </summary>
    private static GameDriver Stock(GameDriver game)
    {
        foreach (var booster in new[] { BoosterType.Hp, BoosterType.Damage })
        {
            GameData.playerBoosters.Receive(booster, 2);
            GameData.selectingBoosters.Add(booster);
        }

        GameData.playerBoosters.Receive(BoosterType.Critical, 12);
        return game;
    }

    /// <summary>
    /// The gun is received first, then loaded with 24 rounds and put in the special slot.
    /// </summary>
    private static GameDriver Equip(GameDriver game)
    {
        GameData.playerGuns.ReceiveNewGun(StaticValue.GUN_ID_SPREAD);
        GameData.playerGuns.SetGunAmmo(StaticValue.GUN_ID_SPREAD, 24);
        ProfileManager.userProfile.gunSpecialId.Set(StaticValue.GUN_ID_SPREAD);
        return Stock(game);
    }

    /// <summary>
    /// Returns once the save-me screen is up, so a click chained after it has something to hit. The
    /// shot's seconds count from then: "revive" plays 4 seconds, waits for the screen, then runs
    /// 2.6 more.
    /// </summary>
    private static GameDriver Die(GameDriver game)
    {
        GameController.Instance.Player.TakeDamage(9999);
        return game.RunUntil(() => Hud.hudSaveMe.Object.Shown);
    }

    private static GameDriver Win(GameDriver game)
    {
        GameController.Instance.BeginFinish(inSlowMotion: false);
        return game.RunUntil(() => Hud.hudWin.Object.Shown);
    }

    private static GameDriver Dismiss(GameDriver game) => game.Click("Close advertisement").Click("OK");
}
