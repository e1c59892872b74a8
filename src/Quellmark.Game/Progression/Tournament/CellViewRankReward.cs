/*
 * Shows one tier's rewards and pays them out. The layout sets rankType and the widgets, then Load
 * fills them in and decides between the claim button, the achieved label and neither. Claim pays
 * the list that Load stored, so Load has to come first. The stored flag of the week is what both
 * Load and IsAvailableClaim go by, and HudTournamentRanking clears it when a new week begins.
 */
namespace Quellmark.Game.Progression;

/// <summary>The reward of one tier: claimable once a week by a player who has reached it.</summary>
public sealed class CellViewRankReward : Component
{
    public TournamentRank rankType;
    public Image rankIcon = null!, background = null!;
    public Text rankName = null!, rankPoint = null!;
    public KitButton btnClaim = null!;
    public Widget labelAchieved = null!;
    public Sprite?[] bgSprites = [];
    public RewardElement[] rewardCells = [];
    public List<RewardData> rewards = [];

    private static int Score => GameData.playerTournamentData.score;

    private static TournamentRank PlayerTier => GameData.staticTournamentRankData.GetCurrentRank(Score);

    /// <summary>
    /// The tier's number is its key in the table, which must hold an entry for each rankType in
    /// use.
    /// </summary>
    private StaticTournamentRankData Tier => GameData.staticTournamentRankData.GetData((int)rankType)!;

    /// <summary>The stored claim of this week, which the lowest tier has none of.</summary>
    private BoolProfileData? ClaimFlag =>
        rankType > TournamentRank.Ducky ? ClaimFlags(ProfileManager.userProfile)[rankType - TournamentRank.Bronze] : null;

    /// <summary>This week's claims, from the first tier that pays to the last.</summary>
    public static BoolProfileData[] ClaimFlags(UserProfile profile) =>
    [
        profile.isClaimedRank1, profile.isClaimedRank2, profile.isClaimedRank3, profile.isClaimedRank4, profile.isClaimedRank5,
        profile.isClaimedRank6,
    ];

    public void Load()
    {
        background.Sprite = bgSprites.ElementAtOrDefault((int)rankType);
        rankIcon.Sprite = GameResourcesUtils.GetTournamentRankImage((int)rankType);
        rankName.Value = rankType.ToString().ToUpperInvariant();
        rankPoint.Value = Tier.score > 0 ? $"Score: {Tier.score}" : "";
        rewards = Tier.rewards;
        RewardElement.Show(rewardCells, rewards);
        btnClaim.Shown = PlayerTier >= rankType;
        if (ClaimFlag is not { } flag)
        {
            // The lowest tier has no flag, hence nothing to claim: button and label both go, even
            // though the player has reached it.
            btnClaim.Shown = labelAchieved.Shown = false;
        }
        else
        {
            labelAchieved.Shown = flag;
            // Narrows the answer given above, so a tier not yet reached stays without a button
            // whatever its flag says.
            btnClaim.Shown &= !flag;
        }

        background.Transform.LocalScale = PlayerTier == rankType ? new Vector2(1.05f, 1) : Vector2.One;
    }

    public bool IsAvailableClaim() => PlayerTier >= rankType && ClaimFlag is { } flag && !flag;

    public void Claim()
    {
        // A tier with an empty list pays nothing and opens no popup, but is still marked as
        // claimed below.
        if (rewards.Count > 0)
        {
            RewardUtils.Receive(rewards);
            Popup.Instance.ShowReward(rewards);
        }

        (btnClaim.Shown, labelAchieved.Shown) = (false, true);
        // Stored before the event goes out, because HudTournamentRanking answers it by counting
        // the flags that are still open.
        ClaimFlag?.Set(true);
        this.PostEvent(EventID.ClaimTournamentRankReward, rankType);
        FirebaseAnalyticsHelper.LogEvent("N_ClaimRankReward", rankType.ToString());
    }
}
