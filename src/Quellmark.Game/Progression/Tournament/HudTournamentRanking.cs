/*
 * Runs the weekly tournament panel. Open takes the leaderboard entries, turns them into row data
 * and serves them to the scroller, for which this component is the list source. Enabling the panel
 * returns it to the ranking tab, restarts the count-down and refreshes the reward badge. FillPrice
 * settles what the next entry costs, and Challenge checks that price and announces it by an event,
 * charging nothing itself. The player's profile holds the entries played, the week last seen and
 * the claims.
 */
namespace Quellmark.Game.Progression;

/// <summary>
/// The weekly tournament: its season and count-down, the player's tier, score and entry price, and two tabs, the leaderboard
/// and the tier rewards.
/// </summary>
public sealed class HudTournamentRanking : Component, IListSource
{
    public const int MaxEntriesPerDay = 5;
    private static readonly string[] TopTitles = ["GRAND MASTER", "MASTER", "CHALLENGER"];
    /// <summary>
    /// For the third, fourth and fifth entry of the day, so its length must stay MaxEntriesPerDay
    /// less the two entries that come with tickets.
    /// </summary>
    private static readonly int[] GemPrices = [75, 150, 300];

    public ListView scroller = null!;
    public ITemplate<CellViewTournamentRank> cellViewTournamentRank = null!;
    public Widget popupRank = null!, groupRank = null!, groupRewards = null!;
    public Tab imgTabRank = null!, imgTabReward = null!;
    public Text textRemainingTime = null!, textStartDate = null!, textEndDate = null!;
    public Widget groupTicket = null!, groupGem = null!, groupFreeEntrance = null!, tipRefreshScoreBoard = null!;
    public Text textGemChallenge = null!, textFreeEntrance = null!;
    public Text textPlayerScore = null!, textPlayerFbName = null!, textRankProgress = null!;
    public Image imgPlayerAvatar = null!, imgRankIcon = null!;
    public Sprite? sprLoadingAvatar;
    public Bar imgRankProgress = null!;
    public Widget notiRankReward = null!;
    public CellViewRankReward[] cellViewRewards = [];
    /// <summary>
    /// Gems for the next entry, or 0 when a ticket pays. FillPrice sets it, so it must have run
    /// before Challenge reads it.
    /// </summary>
    public int priceChallenge;
    public readonly List<CellViewTournamentRankData> rankData = [];

    /// <summary>
    /// Set at the first enabling, so the week check and the player's name and avatar are handled
    /// once per panel.
    /// </summary>
    private bool isReady;

    private static UserProfile Profile => ProfileManager.userProfile;

    private static _PlayerResourcesData Purse => GameData.playerResources;

    private static _StaticTournamentRankData Tiers => GameData.staticTournamentRankData;

    /// <summary>Fills the leaderboard, whose best entry comes last, and shows the panel.</summary>
    public void Open(List<TournamentData> entries)
    {
        // The rows must be ready before Reload, since the scroller takes their number, heights and
        // contents from rankData.
        CreateRankData(entries);
        scroller.Reload();
        FillInformation();
        tipRefreshScoreBoard.Shown = entries.Count > 0;
        popupRank.Shown = true;
    }

    public void Close() => popupRank.Shown = false;

    public void SwitchTabRank() => SwitchTab(isRank: true);

    public void SwitchTabReward()
    {
        SwitchTab(isRank: false);
        // Loaded anew at each visit, as the score decides which tiers can be claimed; this also
        // gives the cells the lists that Claim pays out.
        foreach (var cell in cellViewRewards) cell.Load();
    }

    public void Challenge()
    {
        SoundManager.Instance.PlaySfxClick();
        // The day's limit is tested first, as FillPrice leaves the last price standing once the
        // entries are used up.
        if (Profile.countPlayTournament >= MaxEntriesPerDay)
        {
            Popup.Instance.Show("you have exceeded the number of times you can play tournament today.");
        }
        else if (Purse.gem < priceChallenge)
        {
            Popup.Instance.ShowToastMessage("not enough gems");
        }
        else
        {
            this.PostEvent(EventID.ClickStartTournament, priceChallenge);
        }
    }

    public void SetPlayerFbAvatar(Sprite? avatar) => imgPlayerAvatar.Sprite = avatar;

    public void OnGetFacebookAvatarDone() => scroller.RefreshCells();

    public void OnGetFacebookNameDone() => scroller.RefreshCells();

    public int GetUnclaimRankRewards() => cellViewRewards.Count(cell => cell.IsAvailableClaim());

    public void CheckNotification()
    {
        notiRankReward.Shown = GetUnclaimRankRewards() > 0;
        // The ticket count is shown while an entry is left, that is with 0 to 4 played, and at
        // least one ticket is held.
        groupFreeEntrance.Shown = Profile.countPlayTournament <= MaxEntriesPerDay - 1 && Purse.tournamentTicket >= 1;
        if (groupFreeEntrance.Shown) textFreeEntrance.Value = $"{Purse.tournamentTicket}";
    }

    public int GetNumberOfCells() => rankData.Count;

    /// <summary>The first four rows are tall, though only the first three carry titles.</summary>
    public float GetCellViewSize(int dataIndex) => dataIndex <= 3 ? 100 : 61;

    public ListCell GetCellView(ListView list, int dataIndex) => list.Take(cellViewTournamentRank, rankData[dataIndex]);

    /// <summary>A new week clears the tier rewards claimed and the gun chosen for the last one.</summary>
    public void CheckWeek()
    {
        var week = MasterInfo.Instance.GetCurrentWeekRangeString();
        // Within the same week nothing is touched, so claims survive closing and reopening the
        // panel.
        if (week == Profile.weekLastLogin) return;
        Profile.weekLastLogin.Set(week);
        foreach (var flag in CellViewRankReward.ClaimFlags(Profile)) flag.Set(false);

        Profile.tournamentGunProfile.Set("");
    }

    public void CheckTimeRemaining()
    {
        // Ends a count-down already running; otherwise two would write to the same text.
        StopAllRoutines();
        var monday = MasterInfo.MondayOf(MasterInfo.Instance.GetCurrentDateTime());
        // Date arithmetic carries over the month's end: a Monday on the 28th of a 30-day month
        // gives a Sunday on the 4th.
        var sunday = monday.AddDays(6);
        textStartDate.Value = $"START: {monday.Day:00}/{monday.Month:00}";
        textEndDate.Value = $"END: {sunday.Day:00}/{sunday.Month:00}";
        StartRoutine(CountDown());
    }

    public void FillInformation()
    {
        var score = GameData.playerTournamentData.score;
        var tier = Tiers.GetCurrentRank(score);
        textPlayerScore.Value = $"{score}";
        imgRankIcon.Sprite = GameResourcesUtils.GetTournamentRankImage((int)tier);
        // The top tier has no next one to look up, so its bar is full and its score stands alone.
        if (tier == TournamentRank.Legend)
        {
            imgRankProgress.Value = 1;
            textRankProgress.Value = $"{score}";
        }
        else
        {
            var (floor, next) = (Tiers.GetData((int)tier)!.score, Tiers.GetData((int)tier + 1)!.score);
            // Progress is measured within the tier: from a floor of 1000 to a next tier at 3000, a
            // score of 1500 fills (1500 - 1000) / 2000 = 0.25. The cast comes before the division
            // to keep the fraction.
            imgRankProgress.Value = Math.Clamp((float)(score - floor) / (next - floor), 0, 1);
            textRankProgress.Value = $"{score}/{next}";
        }

        FillPrice();
    }

    protected override void OnCreated()
    {
        scroller.Source = this;
        this.RegisterListener(EventID.GetFacebookAvatarDone, OnGetFacebookAvatarDone);
        this.RegisterListener(EventID.GetFacebookNameDone, OnGetFacebookNameDone);
        // A claim in any reward cell comes back here as an event, so the badge goes once nothing
        // is left to claim.
        this.RegisterListener<TournamentRank>(EventID.ClaimTournamentRankReward, _ => CheckNotification());
    }

    protected override void OnEnabled()
    {
        if (!isReady)
        {
            isReady = true;
            // Has to precede CheckNotification below, or last week's claims would hide rewards
            // that are open again.
            CheckWeek();
            textPlayerFbName.Value = GameData.playerTournamentData.fbName ?? "";
            imgPlayerAvatar.Sprite = GameData.playerTournamentData.sprAvatar ?? sprLoadingAvatar;
        }

        SwitchTabRank();
        CheckTimeRemaining();
        CheckNotification();
    }

    protected override void OnDisabled() => StopAllRoutines();

    private void SwitchTab(bool isRank)
    {
        (imgTabRank.Selected, imgTabReward.Selected) = (isRank, !isRank);
        (groupRank.Shown, groupRewards.Shown) = (isRank, !isRank);
    }

    private IEnumerable<Wait> CountDown()
    {
        // The time left is read once and then lowered by one per wait, so the first text appears
        // after a second. With nothing left at the start, the loop is skipped and the text is
        // blank.
        var secondsLeft = MasterInfo.Instance.GetTournamentTimeleft().TotalSeconds;
        while (secondsLeft > 0)
        {
            yield return StaticValue.waitOneSec;
            secondsLeft--;
            MasterInfo.CountDownTimer(TimeSpan.FromSeconds(secondsLeft), out int days, out int hours, out int minutes, out int seconds);
            textRemainingTime.Value = $"{days}D {hours}H {minutes}M {seconds}S";
        }

        textRemainingTime.Value = "";
    }

    /// <summary>Two entries a day come with tickets, and three more for rising prices in gems; tickets at hand are used first.</summary>
    private void FillPrice()
    {
        var entries = Profile.countPlayTournament.data;
        if (entries > MaxEntriesPerDay - 1)
        {
            groupGem.Shown = groupTicket.Shown = groupFreeEntrance.Shown = false;
        }
        else if (Purse.tournamentTicket >= 1)
        {
            (groupFreeEntrance.Shown, textFreeEntrance.Value) = (true, $"{Purse.tournamentTicket}");
            (groupTicket.Shown, groupGem.Shown, priceChallenge) = (true, false, 0);
        }
        else if (entries <= 1)
        {
            // With tickets now in the purse, the second pass takes the branch above and shows
            // their number. The purse must count them at once, or this call would repeat without
            // end.
            Purse.ReceiveTournamentTicket(2);
            (groupTicket.Shown, priceChallenge) = (true, 0);
            FillPrice();
        }
        else
        {
            (groupGem.Shown, groupTicket.Shown, priceChallenge) = (true, false, GemPrices[entries - 2]);
            (textGemChallenge.Value, textGemChallenge.Color) = ($"{priceChallenge:n0}", HudTexts.AmountColor(Purse.gem >= priceChallenge));
        }
    }

    private void CreateRankData(List<TournamentData> entries)
    {
        rankData.Clear();
        for (var k = 0; k < entries.Count; k++)
        {
            // The input runs from worst to best, so it is read backwards: of five entries, k = 0
            // takes index 4, the winner.
            var entry = entries[entries.Count - 1 - k];
            // The tier comes from this entry's own score. It gives the icon, and also the rewards
            // below third place or where no top reward is listed.
            var tier = Tiers.GetData((int)Tiers.GetCurrentRank(entry.score))!;
            rankData.Add(new CellViewTournamentRankData
            {
                indexRank = k,
                rankName = k < TopTitles.Length ? TopTitles[k] : "",
                rewards = k <= 2 && GameData.tournamentTopRankRewards.TryGetValue(k, out var top) ? top : tier.rewards,
                score = entry.score,
                sprGunId = GameResourcesUtils.GetGunImage(entry.primaryGunId),
                sprRankIcon = GameResourcesUtils.GetTournamentRankImage(tier.rankIndex),
            });
        }
    }
}
