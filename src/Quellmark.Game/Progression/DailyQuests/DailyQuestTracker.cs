using static Quellmark.Game.Foundation.DailyQuestType;

namespace Quellmark.Game.Progression;

/// <summary>Chooses the day's quests, and keeps them counting from scene to scene.</summary>
public sealed class DailyQuestTracker : Tracker<DailyQuestTracker, BaseDailyQuest>
{
    private static readonly DailyQuestType[] QuestsOfADay =
        [COMPLETE_ALL_QUEST, KILL_ENEMY, GET_FREE_COIN, COMPLETE_STAGE, VIEW_ADS_X2_REWARD];

    /// <summary>Replaces the quests, claimed or not, with fresh ones that count from now on.</summary>
    public void RefreshDailyQuest()
    {
        GameData.playerDailyQuests.Clear();
        MaintainDailyQuest();
        Arm();
    }

    protected override void CreateCounters() => MaintainDailyQuest();

    protected override void Init()
    {
        // The settings can replace the records between two scenes.
        if (!counters.Select(quest => quest.type).SequenceEqual(GameData.playerDailyQuests.Select(record => record.type)))
        {
            MaintainDailyQuest();
        }

        Arm();
        this.RegisterListener(EventID.NewDay, RefreshDailyQuest);
    }

    protected override void WriteRecords() => GameData.playerDailyQuests.Save();

    /// <summary>Makes a counter for each record, after choosing the day's quests if there are none.</summary>
    private void MaintainDailyQuest()
    {
        var records = GameData.playerDailyQuests;
        if (records.Count == 0)
        {
            records.AddRange(QuestsOfADay.Select(type => new PlayerDailyQuestData(type)));
            WriteRecords();
        }

        foreach (var old in counters)
        {
            old.Object.Shown = false;
            old.Object.Destroy();
        }

        counters.Clear();
        foreach (var quest in records.Join(OneOfEachKind(), record => record.type, quest => quest.type, (_, quest) => quest).Distinct())
        {
            Adopt(quest, quest.type.ToString());
        }
    }

    private void Arm()
    {
        foreach (var quest in counters)
        {
            if (quest.IsAlreadyClaimed()) quest.SetProgressToDefault();
            else quest.Init();
        }
    }
}
