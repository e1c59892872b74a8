namespace Quellmark.Game.Menus;

/// <summary>One stage on a map's page.</summary>
public sealed class StageButton(string stageNameId) : Component
{
    public readonly string stageNameId = stageNameId;

    public Button icon = null!;
    public Sprite iconLock = null!, iconUnlock = null!;
    public Text textStageName = null!;
    public Widget focus = null!;
    public Tally stars = null!;

    public bool isLock { get; private set; }

    /// <summary>
    /// A stage is open once it is won, while it is the next to play, and when the player has gone on to a later map.
    /// </summary>
    public void Load()
    {
        var next = MapUtils.GetCurrentProgressStageId();
        var (isPassed, isNext) = (MapUtils.IsStagePassed(stageNameId, Difficulty.Normal), stageNameId == next);
        isLock = !isPassed && !isNext && MapUtils.GetMapType(stageNameId) >= MapUtils.GetMapType(next);
        textStageName.Value = stageNameId;
        icon.Sprite = isLock ? iconLock : iconUnlock;
        icon.Keys = isNext ? [Key.Enter] : [];
        (focus.Shown, stars.Shown) = (isNext, !isLock);
        ActiveStars(isPassed ? MapUtils.GetNumberOfStar(stageNameId) : 0);
    }

    public void ActiveStars(int count) => stars.Count = count;

    public void SelectStage()
    {
        SoundManager.Instance.PlaySfxClick();
        if (isLock) return;
        this.PostEvent(EventID.ClickStageOnWorldMap, stageNameId);
        if (stageNameId == MapUtils.FirstStage) this.TellTutorial(EventID.SubStepSelectStage);
    }
}
