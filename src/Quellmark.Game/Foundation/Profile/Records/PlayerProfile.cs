namespace Quellmark.Game.Foundation;

/// <summary>The player's rank and all the experience ever received.</summary>
public sealed class _PlayerProfile : IPlayerRecord
{
    public int level;
    public int exp;

    public static StringProfileData Entry => ProfileManager.userProfile.playerProfile;

    public void ReceiveExp(int value)
    {
        if (value <= 0)
        {
            return;
        }

        var oldLevel = level;
        exp = PlayerRecord.Add(exp, value);
        level = Math.Max(level, GameData.staticRankData.GetLevelByExp(exp));

        // Saved before any reward is paid: a reward of experience comes back here and must not rank up again.
        this.Save();
        if (level > oldLevel)
        {
            RankUp(oldLevel, level, value);
        }

        EventDispatcher.Instance.PostEvent(EventID.ReceiveExp, EventDispatcher.Instance, value);
    }

    private static void RankUp(int oldLevel, int newLevel, int expReceived)
    {
        EventDispatcher.Instance.PostEvent(EventID.LevelUp, EventDispatcher.Instance, expReceived);
        var ranks = GameData.staticRankData;

        // Every rank gained pays, and the popup shows all that was paid, not only the last rank's share: one total of each kind.
        List<RewardData> paid = [.. ranks.Where(rank => rank.level > oldLevel && rank.level <= newLevel)
            .SelectMany(rank => rank.rewards)];
        RewardUtils.Receive(paid);
        var headline = $"RANK UP TO LEVEL {newLevel}\n<color=yellow>{ranks.GetRankName(newLevel)}</color>";
        Popup.Instance.ShowReward(RewardData.Totals(paid), headline);
    }
}
