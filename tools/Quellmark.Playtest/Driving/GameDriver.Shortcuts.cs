namespace Quellmark.Playtest;

// Ways to reach a situation without playing up to it.
public sealed partial class GameDriver
{
    /// <summary>Makes the player one who has had every lesson.</summary>
    public GameDriver SkipLessons()
    {
        Array.ForEach(Enum.GetValues<TutorialType>(), GameData.playerTutorials.SetComplete);
        return this;
    }

    /// <summary>Gives the player a gun, loaded and chosen for the next stage.</summary>
    public GameDriver Carry(int gunId, int ammo = 100)
    {
        var profile = ProfileManager.userProfile;
        GameData.playerGuns[gunId] = new PlayerGunData { id = gunId, level = 1, ammo = ammo };
        (GameData.staticGunData[gunId].isSpecialGun ? profile.gunSpecialId : profile.gunNormalId).Set(gunId);
        return this;
    }

    /// <summary>Enters the <see cref="Arena"/> with that gun in hand.</summary>
    public GameDriver EnterArenaWith(int gunId, int ammo = 100)
    {
        Carry(gunId, ammo).EnterArena();
        return GameData.staticGunData[gunId].isSpecialGun ? Tap(Control.SwitchGun) : this;
    }

    /// <summary>Teaches the hero a skill for the next stage.</summary>
    public GameDriver Learn(int skillId, int level = 1)
    {
        GameData.playerZarvoSkills[ProfileManager.userProfile.zarvoId][skillId] = level;
        return this;
    }

    /// <summary>Changes scene with no loading screen.</summary>
    public GameDriver JumpTo(string scene)
    {
        Scene.Load(scene);
        return RunFrames(1);
    }

    /// <summary>Loads a campaign stage, which then waits at its booster screen.</summary>
    public GameDriver LoadStage(string id, Difficulty difficulty = Difficulty.Normal)
    {
        (GameData.mode, GameData.currentStage) = (GameMode.Campaign, new StageData(id, difficulty));
        return SkipLessons().JumpTo(StaticValue.SCENE_GAME_PLAY).RunFrames(1);
    }

    /// <summary>Leaves the booster screen. The hero then enters, which by jet takes five seconds.</summary>
    public GameDriver StartStage() => Click("START");

    /// <summary>Enters a campaign stage, and runs it until the player has control.</summary>
    public GameDriver EnterStage(string id, Difficulty difficulty = Difficulty.Normal) =>
        LoadStage(id, difficulty).StartStage().RunUntil(() => GameController.Instance.IsGameStarted).RunFrames(2);

    /// <summary>Enters a stage made of the lines given, with the level and the rewards of a real one.</summary>
    public GameDriver EnterLayout(string lines, string asStage = "1.1", Difficulty difficulty = Difficulty.Normal)
    {
        (GameData.mode, GameData.currentStage) = (GameMode.Campaign, new StageData(asStage, difficulty));
        var template = new Template<Map>(() =>
        {
            var (map, course) = MapTemplate.Build(new StageLayout(asStage, lines));
            map.mapData = course.Data;
            return map;
        });
        Scene.Define(nameof(StageLayout), () => GamePlayScene.Build(new CampaignModeController { mapTemplate = template }));
        return SkipLessons().JumpTo(nameof(StageLayout)).RunFrames(1).StartStage()
            .RunUntil(() => GameController.Instance.IsGameStarted).RunFrames(2);
    }

    /// <summary>Enters the <see cref="Arena"/>, with the looks and enemy level of a campaign stage.</summary>
    public GameDriver EnterArena(string asStage = "1.1", bool withHero = true)
    {
        (GameData.mode, GameData.currentStage) = (GameMode.Campaign, new StageData(asStage, Difficulty.Normal));
        Scene.Define(nameof(Arena), () => GamePlayScene.Build(new Arena(withHero)));
        return SkipLessons().JumpTo(nameof(Arena)).RunFor(0.2f);
    }
}
