namespace Quellmark.Game.Stage;

/// <summary>
/// Shuts the hero in a boss's arena and sounds the warning. The boss comes when that is over, and its death ends the stage.
/// </summary>
public class TriggerPointBoss : TriggerPoint
{
    public SurvivalEnemy bossKind;
    public int levelInNormal = 1;
    public ArenaWalls walls = null!;

    /// <summary>The top of the view during the fight, if it is held.</summary>
    public Transform? lockPointTop;

    /// <summary>Where the boss comes in, and where it goes to fight.</summary>
    public Transform spawnPosition = null!, basePosition = null!;

    public bool isAutoSpawnEnemy;

    public ITemplate<BaseEnemy> bossTemplate => EnemyTemplates.Of(bossKind);

    public int GetLevel() => _StaticCampaignStageData.LevelOn(
        GameData.mode == GameMode.Campaign ? GameData.currentStage.difficulty : Difficulty.Normal, levelInNormal);

    protected override void OnCreated() => this.RegisterListener(EventID.WarningBossDone, SpawnBoss);

    protected override void OnEnabled() => ActiveSensor(true);

    protected override void Fire()
    {
        Lock();
        UIController.Instance.hudBoss.WarningBoss();
        if (GameData.mode == GameMode.Campaign)
        {
            Game.Campaign.IsAllowSpawnSideEnemy = isAutoSpawnEnemy;
        }
    }

    protected virtual void Lock()
    {
        walls.Shut();
        if (lockPointTop is not null)
        {
            CameraFollow.Instance.marginTop = lockPointTop.Y;
        }
    }

    /// <summary>Tells the boss about its arena, before it is activated.</summary>
    protected virtual void Prepare(BaseEnemy boss) => boss.basePosition = basePosition.Position;

    private void SpawnBoss()
    {
        if (!Object.IsShownInScene)
        {
            return;
        }

        var boss = bossTemplate.Create(spawnPosition.Position);
        Prepare(boss);
        boss.Active((int)bossKind, GetLevel(), spawnPosition.Position);
        boss.SetTarget(Game.Player);
        Game.AddUnit(boss.Object, boss);
        UIController.Instance.hudBoss.UpdateHP(1);
        if (GameData.mode == GameMode.Campaign)
        {
            StartRoutine(SwitchMusic());
        }
    }

    private static IEnumerable<Wait> SwitchMusic()
    {
        yield return Wait.For(SoundManager.Instance.FadeOutMusic());

        // A boss that fell during the fade has no use for its theme.
        if (!Game.IsFinishing)
        {
            SoundManager.Instance.PlayMusic(StaticValue.SOUND_MUSIC_BOSS);
        }
    }
}
