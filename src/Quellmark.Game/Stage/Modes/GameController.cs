namespace Quellmark.Game.Stage;

/// <summary>The root of a stage: it starts the mode, and holds the hero, the clock and the registry of everything that fights.</summary>
public sealed partial class GameController : Singleton<GameController>
{
    public BaseModeController modeController = null!;

    /// <summary>For code that runs only in the campaign.</summary>
    public CampaignModeController Campaign => (CampaignModeController)modeController;

    public Map CampaignMap => Campaign.Map;

    /// <summary>The hero, or the boat in a boat stage; unset until he has entered.</summary>
    public BaseUnit Player { get; set; } = null!;

    /// <summary>Whether the hero has fallen, on foot or aboard: a boat that carries him does not die with him.</summary>
    public bool IsHeroDead => (Player is Vehicle { Player: { } rider } ? rider : Player) is { isDead: true };

    /// <summary>Whole seconds of campaign play.</summary>
    public int PlayTime { get; set; }

    public bool IsGameStarted { get; set; }

    /// <summary>Stops the stage's clocks, not its units.</summary>
    public bool IsPaused { get; set; }

    /// <summary>Whether the stage's last enemy has fallen. From then on it is won, whatever happens to the hero.</summary>
    public bool IsFinishing { get; private set; }

    /// <summary>Brings the hero in, perhaps aboard something, and turns the camera on him.</summary>
    public Zarvo CreatePlayer(Vector2 position, SceneObject? parent = null)
    {
        int id = ProfileManager.userProfile.zarvoId;
        var hero = GameResourcesUtils.GetZarvoTemplate(id)!.Create(position);
        hero.Active(id, GameData.playerZarvos.GetZarvoLevel(id), position);
        (Player, CameraFollow.Instance.target) = (hero, hero.Transform);
        AddUnit(hero.Object, hero);
        hero.Object.SetParent(parent);
        return hero;
    }

    /// <summary>Wins the stage: a slow motion, and then <see cref="EventID.FinishStage"/>. Only the first call counts.</summary>
    public void BeginFinish(bool inSlowMotion = true)
    {
        const float delayBeforeVictory = 0.5f;
        if (IsFinishing)
        {
            return;
        }

        IsFinishing = true;
        if (inSlowMotion)
        {
            CameraFollow.Instance.slowMotion.Show(SlowMotion.UsualSeconds, Finish);
        }
        else
        {
            Finish();
        }

        void Finish() => this.PostEvent(EventID.FinishStage, delayBeforeVictory);
    }

    protected override void OnCreated()
    {
        PoolingController.Instance.InitPool();
        modeController.InitMode();
    }

    protected override void OnFirstFrame() => (IsGameStarted, IsPaused, GameData.isUseRevive) = (false, true, false);

    protected override void OnApplicationPaused(bool paused)
    {
        if (IsGameStarted && !IsPaused)
        {
            UIController.Instance.hudPause.Open();
        }
    }
}
