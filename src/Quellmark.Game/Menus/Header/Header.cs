/*
 * Shows the player's rank, experience and currencies, reading the totals from GameData each time.
 * HeaderLayout.Build assigns the widgets, which must be in place before the first frame, when the
 * listeners are registered and the bar is first filled. A currency event then refreshes the whole
 * bar and floats the signed amount over its counter, while an experience event redraws just the
 * rank part.
 */
namespace Quellmark.Game.Menus;

/// <summary>The bar on top of the menus: the player's rank and experience, and the three currencies.</summary>
public sealed class Header : Component
{
    public const float FullBarWidth = 147;
    /// <summary>
    /// The least width of the level bar, kept even with no experience.
    /// </summary>
    public const float EmptyBarWidth = 15;

    public Text rankName = null!, level = null!, coin = null!, gem = null!, medal = null!;
    public Image rankIcon = null!;
    public Widget levelBar = null!;

    public void FillData()
    {
        UpdateCoinText();
        UpdateGemText();
        UpdateMedalText();
        UpdatePlayerInfo();
    }

    public void UpdateCoinText() => coin.Value = $"{GameData.playerResources.coin:n0}";

    public void UpdateGemText() => gem.Value = $"{GameData.playerResources.gem:n0}";

    public void UpdateMedalText() => medal.Value = $"{GameData.playerResources.medal:n0}";

    public void UpdatePlayerInfo()
    {
        var (rank, ranks) = (GameData.playerProfile.level, GameData.staticRankData);
        level.Value = $"RANK LEVEL: {rank}";
        rankName.Value = ranks.GetRankName(rank);
        rankIcon.Sprite = GameResourcesUtils.GetRankImage(rank);
        // The last rank has no next level to ask for, so its bar is full. Below it, 50 of 200
        // experience gives a share of 0.25 and a width of 36.75, while 0 is raised to 15. The cast
        // keeps the division fractional.
        var share = rank < ranks.Count ? (float)GameData.playerProfile.exp / ranks.GetExpOfLevel(rank + 1) : 1;
        levelBar.Width = Math.Clamp(share * FullBarWidth, EmptyBarWidth, FullBarWidth);
    }

    public void ChangeValueCoin(bool isReceive, int value) => ShowChange(coin, isReceive, value);

    public void ChangeValueGem(bool isReceive, int value) => ShowChange(gem, isReceive, value);

    public void ChangeValueMedal(bool isReceive, int value) => ShowChange(medal, isReceive, value);

    protected override void OnFirstFrame()
    {
        this.RegisterListener(EventID.ReceiveExp, UpdatePlayerInfo);
        Watch(EventID.ReceiveCoin, EventID.ConsumeCoin, ChangeValueCoin);
        Watch(EventID.ReceiveGem, EventID.ConsumeGem, ChangeValueGem);
        Watch(EventID.ReceiveMedal, EventID.ConsumeMedal, ChangeValueMedal);
        FillData();
    }

    /// <summary>
    /// One handler serves both events, and the flag it is given picks the sign.
    /// </summary>
    private void Watch(EventID gained, EventID spent, Action<bool, int> change)
    {
        this.RegisterListener<int>(gained, amount => change(true, amount));
        this.RegisterListener<int>(spent, amount => change(false, amount));
    }

    private void ShowChange(Text counter, bool isReceive, int value)
    {
        // The amount is not added to the counter, which shows what GameData holds now, so the
        // balance must be changed before the event is sent.
        FillData();
        ResourcesChangeText.Take().Active(isReceive, value, counter.ScreenRect.Center, Object.Get<Widget>()!);
    }
}
