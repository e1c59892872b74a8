namespace Quellmark.Game.Progression;

/// <summary>What a row of the daily list shows of one of the day's quests.</summary>
public sealed class CellViewDailyQuestData
{
    public DailyQuestType type;
    public string title = "", description = "";
    public bool isClaimed;
    public int progress, target;
    public List<RewardData> rewards = [];
}

/// <summary>What a row of the achievement list shows: the achievement at its next milestone.</summary>
public sealed class CellViewAchievementData
{
    public AchievementType type;
    public bool isCompleted;
    public string title = "", description = "";
    public int progress, target;
    public List<RewardData> rewards = [];
}

/// <summary>
/// One row of a goal list: in progress it shows a bar, once reached a claim button, and when done the achieved label.
/// </summary>
public abstract class QuestRow : ListCell
{
    public Text textTitle = null!, textDescription = null!, textProgress = null!, textTarget = null!;
    public Bar imageProgress = null!;
    public KitButton btnClaim = null!;
    public Widget labelAchieved = null!;
    public RewardElement[] rewardCells = [];

    public override void RefreshCellView() => UpdateInformation();

    /// <summary>The claim button's action.</summary>
    public abstract void ClaimReward();

    protected void Draw(string title, string description, IReadOnlyList<RewardData> rewards, bool isDone, int progress, int target)
    {
        (textTitle.Value, textDescription.Value) = (title.ToUpperInvariant(), description);
        RewardElement.Show(rewardCells, rewards);
        labelAchieved.Shown = isDone;
        btnClaim.Shown = !isDone && progress >= target;
        imageProgress.Parent!.Shown = !isDone && progress < target;
        if (!imageProgress.Parent.Shown) return;
        imageProgress.Value = target > 0 ? Math.Clamp((float)progress / target, 0, 1) : 1;
        (textProgress.Value, textTarget.Value) = ($"{progress:n0}", $"{target:n0}");
    }

    protected abstract void UpdateInformation();
}

/// <summary>A goal row that shows one kind of data, named after the goal's type for the tests and the lessons.</summary>
public abstract class QuestRow<TData> : QuestRow, IDataCell<TData> where TData : class
{
    protected TData _data = null!;

    public void SetData(TData data)
    {
        (_data, Object.Name) = (data, NameOf(data));
        btnClaim.Object.Name = $"Claim {Object.Name}";
        UpdateInformation();
    }

    protected abstract string NameOf(TData data);
}

/// <summary>A row of the day's quests.</summary>
public sealed class CellViewDailyQuest : QuestRow<CellViewDailyQuestData>
{
    public override void ClaimReward()
    {
        _data.isClaimed = true;
        var records = GameData.playerDailyQuests;
        records.Find(record => record.type == _data.type)?.isClaimed = true;
        records.Save();
        this.PostEvent(EventID.ClaimDailyQuestReward, _data);
    }

    protected override string NameOf(CellViewDailyQuestData data) => $"{data.type}";

    protected override void UpdateInformation() =>
        Draw(_data.title, _data.description, _data.rewards, _data.isClaimed, _data.progress, _data.target);
}

/// <summary>A row of the achievements.</summary>
public sealed class CellViewAchievement : QuestRow<CellViewAchievementData>
{
    /// <summary>Pays the milestone that the row shows, and moves the row on to the next one.</summary>
    public override void ClaimReward()
    {
        var achievement = GameData.staticAchievementData.GetData(_data.type)!;
        var record = GameData.playerAchievements.GetValueOrDefault(_data.type);
        var claimed = record?.claimTimes ?? 0;
        var paid = achievement.milestones[Math.Clamp(claimed, 0, achievement.milestones.Count - 1)].rewards;
        if (claimed < achievement.milestones.Count - 1)
        {
            var next = achievement.milestones[claimed + 1];
            _data.description = string.Format(achievement.description, $"{next.requirement:n0}");
            (_data.progress, _data.target, _data.rewards, _data.isCompleted) = (record?.progress ?? 0, next.requirement, next.rewards, false);
        }
        else
        {
            _data.isCompleted = true;
        }

        if (record is not null)
        {
            record.claimTimes++;
            GameData.playerAchievements.Save();
        }

        this.PostEvent(EventID.ClaimAchievementReward, new ClaimedMilestone(_data, paid));
    }

    protected override string NameOf(CellViewAchievementData data) => $"{data.type}";

    protected override void UpdateInformation() =>
        Draw(_data.title, _data.description, _data.rewards, _data.isCompleted, _data.progress, _data.target);
}

/// <summary>
/// A claimed achievement row, with the rewards of the milestone that was claimed: by then the row already shows the next.
/// </summary>
public sealed record ClaimedMilestone(CellViewAchievementData Row, List<RewardData> Rewards);
