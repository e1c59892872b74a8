namespace Quellmark.Game.Progression;

/// <summary>The quests page: the day's quests and the achievements on two tabs, each with a badge of what can be claimed.</summary>
public sealed class QuestsController : Component
{
    public HudDailyQuest dailyQuest = null!;
    public HudAchievement achievement = null!;
    public Tab tabAchievement = null!, tabDailyQuest = null!;

    /// <summary>Told when a claim changes what waits to be claimed.</summary>
    public event Action? Claimed;

    public void SwitchDailyQuest() => Switch(toAchievements: false);

    public void SwitchAchievement()
    {
        Switch(toAchievements: true);
        this.TellTutorial(EventID.SubStepClickAchievement);
    }

    public void CalculateNotiDailyQuest() => dailyQuest.CalculateNotification();

    public void CalculateNotiAchievement() => achievement.CalculateNotification();

    protected override void OnCreated()
    {
        // Once a list has dealt with its claim, which may complete the all-quests quest.
        dailyQuest.Claimed += () =>
        {
            CalculateNotiDailyQuest();
            Claimed?.Invoke();
        };
        achievement.Claimed += () =>
        {
            CalculateNotiAchievement();
            Claimed?.Invoke();
        };
    }

    protected override void OnEnabled()
    {
        SwitchDailyQuest();
        CalculateNotiAchievement();
        CalculateNotiDailyQuest();
    }

    private void Switch(bool toAchievements)
    {
        (tabAchievement.Selected, tabDailyQuest.Selected) = (toAchievements, !toAchievements);
        (achievement.Object.Shown, dailyQuest.Object.Shown) = (toAchievements, !toAchievements);
        SoundManager.Instance.PlaySfxClick();
    }
}
