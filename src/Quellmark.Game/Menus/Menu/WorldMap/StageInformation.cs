/*
 * Holds the state of the stage panel, which is one stage and one chosen difficulty, and starts the
 * mission from it. Open sets the stage, works out which difficulties are playable and shows the
 * panel; SelectDifficulty changes only the choice. Both end in SetInformation, which redraws what
 * depends on the choice and raises Changed for the layout's own texts and picture. Play and
 * StartMission pass the choice on through GameData before the game scene loads.
 */
namespace Quellmark.Game.Menus;

/// <summary>The panel where the player picks a stage's difficulty, sees what it pays and starts it.</summary>
public sealed class StageInformation : Component
{
    public Text textStageNameId = null!;
    public Widget btnStartEnable = null!, btnStartDisable = null!;
    public RewardElement[] rewardCells = [];

    /// <summary>By difficulty.</summary>
    public readonly Widget[] stars = new Widget[3], highlights = new Widget[3], locks = new Widget[3], ticks = new Widget[3];

    /// <summary>
    /// Found once in Open and kept while the panel is up, to decide whether the chosen difficulty
    /// can be started.
    /// </summary>
    private Difficulty highestPlayableDifficulty;

    public event Action? Changed;

    public string stageId { get; private set; } = MapUtils.FirstStage;

    public Difficulty selectingDifficulty { get; private set; }

    public void Open(string stageId)
    {
        this.stageId = stageId;
        textStageNameId.Value = $"STAGE {stageId}";
        // Starts on the hardest difficulty that is open to the player.
        selectingDifficulty = highestPlayableDifficulty = MapUtils.GetHighestPlayableDifficulty(stageId);
        for (var i = 0; i < stars.Length; i++)
        {
            // With 1 as the highest playable difficulty, 0 and 1 are free and only 2 shows a lock.
            locks[i].Shown = (int)highestPlayableDifficulty < i;
            ticks[i].Shown = MapUtils.IsStagePassed(stageId, (Difficulty)i);
            // Two stars earned light the slots 0 and 1.
            stars[i].Shown = i < MapUtils.GetNumberOfStar(stageId);
        }

        // Needs the stage and the difficulty set above, and runs before the panel is shown so that
        // no old content appears.
        SetInformation();
        Object.Shown = true;
    }

    public void SetInformation()
    {
        foreach (var (i, highlight) in highlights.Index()) highlight.Shown = i == (int)selectingDifficulty;
        // A difficulty already won pays its standing rewards, and one not yet won its first-time
        // rewards. The layout repeats this test for the heading, so the two must change together.
        var rewards = MapUtils.IsStagePassed(stageId, selectingDifficulty)
            ? MapUtils.GetStaticRewards(stageId, selectingDifficulty)
            : MapUtils.GetFirstTimeRewards(stageId, selectingDifficulty);
        RewardElement.Show(rewardCells, rewards!);
        btnStartEnable.Shown = selectingDifficulty <= highestPlayableDifficulty;
        btnStartDisable.Shown = !btnStartEnable.Shown;
        // Raised last, when stage, difficulty and rewards are all up to date for the listeners.
        Changed?.Invoke();
    }

    public void Close() => Object.Shown = false;

    /// <summary>A locked difficulty can be looked at, but not started.</summary>
    public void SelectDifficulty(int difficulty)
    {
        // Choosing the current difficulty again changes nothing, so the rewards are not laid out
        // anew.
        if (selectingDifficulty == (Difficulty)difficulty) return;
        selectingDifficulty = (Difficulty)difficulty;
        SetInformation();
    }

    public void Play()
    {
        // The mode is set before StartMission begins the change of scene.
        GameData.mode = GameMode.Campaign;
        StartMission();
        if (GameData.isShowingTutorial && stageId == MapUtils.FirstStage)
        {
            this.PostEvent(EventID.CompleteStep, TutorialType.WorldMap);
        }
    }

    public void StartMission()
    {
        // The game scene gets its stage through this field. MapChooser also reads it on the way
        // back, to find the stage after it.
        GameData.currentStage = new StageData(stageId, selectingDifficulty);
        SoundManager.Instance.PlaySfx(StaticValue.SOUND_SFX_START_MISSION);
        SceneFading.Instance.FadeOutAndLoadScene(StaticValue.SCENE_GAME_PLAY);
    }
}

/// <summary>One of the stage panel's difficulty buttons.</summary>
public sealed class ButtonSelectDifficulty(Difficulty difficulty) : Component
{
    public readonly Difficulty difficulty = difficulty;

    public Image icon = null!, label = null!;
    public Sprite sprIconNormal = null!, sprIconHighlight = null!, sprIconLock = null!;
    public Sprite sprLabelNormal = null!, sprLabelHighlight = null!, sprLabelLock = null!;

    private bool isLock;

    public void Highlight(bool isOn) =>
        (icon.Sprite, label.Sprite) = isOn ? (sprIconHighlight, sprLabelHighlight) : (sprIconNormal, sprLabelNormal);

    public void Lock() => (isLock, icon.Sprite, label.Sprite) = (true, sprIconLock, sprLabelLock);

    public void Select()
    {
        SoundManager.Instance.PlaySfxClick();
        if (isLock) Popup.Instance.ShowToastMessage("Complete previous difficulty to unlock");
        else this.PostEvent(EventID.SelectDifficulty, difficulty);
    }
}
