/*
 * Feeds the daily quest and achievement lists and pays their claims. Showing a list registers its
 * listeners once, then rebuilds its rows from the saved records and reloads the scroller, which
 * asks back for cells. A claim starts in a row, which updates the record and posts an event; the
 * list hears it in OnClaimReward and passes the rewards to Pay. The row data objects are shared
 * with the cells, so a change to one shows at the next refresh.
 */
using static Quellmark.Game.Foundation.DailyQuestType;

namespace Quellmark.Game.Progression;

/// <summary>A list of goals, each row drawn from its data when it comes into view, with the badge of its tab.</summary>
public abstract class QuestList<TRow, TData> : Component, IListSource where TRow : QuestRow<TData> where TData : class
{
    public const float RowHeight = 98;

    public ListView scroller = null!;
    public ITemplate<TRow> cellView = null!;

    /// <summary>The figure on the tab's badge, which is its parent.</summary>
    public Text countNotification = null!;

    /// <summary>
    /// Refilled in place by CreateData; its order is the order on screen, and the scroller's
    /// indexes point into it.
    /// </summary>
    protected readonly List<TData> rows = [];
    /// <summary>
    /// Keeps a second showing from registering again, which would pay each claim twice.
    /// </summary>
    private bool isListening;

    /// <summary>Told when a claim has been paid.</summary>
    public event Action? Claimed;

    public int GetNumberOfCells() => rows.Count;

    public float GetCellViewSize(int dataIndex) => RowHeight;

    public ListCell GetCellView(ListView list, int dataIndex) => list.Take(cellView, rows[dataIndex]);

    /// <summary>
    /// Counts from the saved records, not from the rows, so it does not depend on the list having
    /// been shown. At zero the badge is hidden and its old figure left alone.
    /// </summary>
    public void CalculateNotification()
    {
        var ready = CountReady();
        countNotification.Parent!.Shown = ready > 0;
        if (ready > 0) countNotification.Value = $"{ready}";
    }

    protected abstract int CountReady();

    protected abstract void CreateData();

    /// <summary>Listens from the first showing, so that a tracker armed at the scene's load hears the day change first.</summary>
    protected abstract void Listen();

    protected void Reload()
    {
        // The data comes first, because the reloaded scroller takes its count and cells from these
        // rows.
        CreateData();
        scroller.Reload();
    }

    /// <summary>Redraws the rows in view, pays what was claimed and says so.</summary>
    protected void Pay(List<RewardData> rewards)
    {
        // Only redraws: rows are neither rebuilt nor sorted again, so a claimed achievement keeps
        // its place until the next Reload.
        scroller.RefreshCells();
        RewardUtils.Receive(rewards);
        Popup.Instance.ShowToastMessage("Claim reward successfully");
        SoundManager.Instance.PlaySfx(StaticValue.SOUND_SFX_GET_REWARD);
        // Raised last, when the rewards have already been received.
        Claimed?.Invoke();
    }

    protected override void OnCreated() => scroller.Source = this;

    protected override void OnEnabled()
    {
        if (!isListening)
        {
            isListening = true;
            Listen();
        }

        Reload();
    }
}

/// <summary>The day's quests.</summary>
public sealed class HudDailyQuest : QuestList<CellViewDailyQuest, CellViewDailyQuestData>
{
    public void RefreshDailyQuest() => Reload();

    /// <summary>Claiming the last of the other quests completes the all-quests quest.</summary>
    public void OnClaimReward(CellViewDailyQuestData row)
    {
        var records = GameData.playerDailyQuests;
        // The row has marked its record as claimed before posting, so the count includes it. With
        // five records, the fourth ordinary claim gives 5 == 4 + 1 and passes; the third gives 4
        // and does not.
        if (row.type != COMPLETE_ALL_QUEST
            && records.Count == records.Count(record => record.isClaimed && record.type != COMPLETE_ALL_QUEST) + 1)
        {
            this.PostEvent(EventID.CompleteAllDailyQuests);
            // The event raises the counter and its record, but the rows hold copies of the
            // progress, so the visible one is raised by hand before Pay redraws it.
            foreach (var all in rows.Where(all => all.type == COMPLETE_ALL_QUEST)) all.progress++;
            FirebaseAnalyticsHelper.LogEvent("N_CompleteAllDailyQuests");
        }

        Pay(row.rewards);
    }

    protected override int CountReady() => GameData.playerDailyQuests.GetNumberReadyQuest();

    protected override void CreateData()
    {
        rows.Clear();
        foreach (var record in GameData.playerDailyQuests)
        {
            // Each record's type needs an entry in the static data, or reading its title below
            // throws.
            var quest = GameData.staticDailyQuestData.GetData(record.type)!;
            rows.Add(new CellViewDailyQuestData
            {
                type = record.type,
                title = quest.title,
                description = string.Format(quest.description, quest.value),
                progress = record.progress,
                target = quest.value,
                isClaimed = record.isClaimed,
                rewards = quest.rewards,
            });
        }
    }

    protected override void Listen()
    {
        this.RegisterListener(EventID.NewDay, RefreshDailyQuest);
        this.RegisterListener<CellViewDailyQuestData>(EventID.ClaimDailyQuestReward, OnClaimReward);
    }
}

/// <summary>The achievements, what can be claimed first and what is completed last.</summary>
public sealed class HudAchievement : QuestList<CellViewAchievement, CellViewAchievementData>
{
    /// <summary>
    /// Pays the rewards carried by the event, as the row's own may already be those of the next
    /// milestone.
    /// </summary>
    public void OnClaimReward(ClaimedMilestone claimed) => Pay(claimed.Rewards);

    protected override int CountReady() => GameData.playerAchievements.GetNumberReadyAchievement();

    protected override void CreateData()
    {
        // Comes before the rows are built, so that they show the present level and gun counts.
        AchievementTracker.Instance.ReadValues();
        // Sorts the static data itself, and the loop below follows that order.
        GameData.staticAchievementData.SortByState();
        rows.Clear();
        foreach (var achievement in GameData.staticAchievementData)
        {
            var record = GameData.playerAchievements.GetValueOrDefault(achievement.type);
            // With three milestones, no claims gives index 0, one claim gives 1, and three claims
            // are held at 2, the last. The list of milestones must not be empty, since Clamp
            // throws when its upper bound is -1.
            var milestone = achievement.milestones[Math.Clamp(record?.claimTimes ?? 0, 0, achievement.milestones.Count - 1)];
            rows.Add(new CellViewAchievementData
            {
                type = achievement.type,
                title = achievement.title.ToUpperInvariant(),
                description = string.Format(achievement.description, $"{milestone.requirement:n0}"),
                progress = record?.progress ?? 0,
                target = milestone.requirement,
                rewards = milestone.rewards,
                isCompleted = achievement.isCompleted,
            });
        }
    }

    protected override void Listen() => this.RegisterListener<ClaimedMilestone>(EventID.ClaimAchievementReward, OnClaimReward);
}
