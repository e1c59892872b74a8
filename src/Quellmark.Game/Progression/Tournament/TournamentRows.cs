/*
 * Carries leaderboard entries from their raw form to the screen. HudTournamentRanking turns each
 * TournamentData into a CellViewTournamentRankData, and a CellViewTournamentRank draws that. Names
 * and avatars may arrive later: their setters store the value and post an event, on which the hud
 * refreshes the scroller's cells. A row keeps a reference to its data, so a refresh needs no new
 * SetData.
 */
namespace Quellmark.Game.Progression;

/// <summary>One entry of the leaderboard, as a leaderboard service would hand it over.</summary>
public sealed class TournamentData
{
    public string id = "";
    public int score;
    public int primaryGunId;
    public bool received;

    public TournamentData() { }

    public TournamentData(string id, int score, int primaryGunId, bool received) =>
        (this.id, this.score, this.primaryGunId, this.received) = (id, score, primaryGunId, received);

    /// <summary>
    /// The id is left out of the text, so whoever stores it must keep the id beside it. The
    /// property names follow the variable names, and renaming a field here changes the JSON.
    /// </summary>
    public string GetJsonString() =>
        System.Text.Json.JsonSerializer.Serialize(new { score, primaryGunId, received });

    public override string ToString() => $"ID: {id} | Primary Gun: {primaryGunId} | Score: {score} | Received reward: {received}";
}

/// <summary>What one row of the leaderboard shows.</summary>
public sealed class CellViewTournamentRankData
{
    public int indexRank;
    public Sprite? sprRankIcon, sprAvatar, sprGunId;
    public string rankName = "", playerName = "";
    public int score;
    public List<RewardData> rewards = [];

    public void SetAvatar(Component sender, Sprite? avatar)
    {
        // Stored before the event, whose listeners redraw from this field. A null avatar is posted
        // as well, and the row then shows its loading picture.
        sprAvatar = avatar;
        sender.PostEvent(EventID.GetFacebookAvatarDone);
    }

    public void SetUserInfo(Component sender, UserInfo? info)
    {
        // Without user info the name stays as it was and no refresh is asked for.
        if (info is null) return;
        playerName = info.name;
        sender.PostEvent(EventID.GetFacebookNameDone);
    }
}

/// <summary>One reward beside a top row of the leaderboard.</summary>
public sealed class TournamentRankRewardDisplay(Image icon, Text value) : Component
{
    public readonly Image icon = icon;
    public readonly Text value = value;

    public void SetInformation(RewardData reward)
    {
        icon.Sprite = GameResourcesUtils.GetRewardImage(reward.type);
        value.Value = $"{reward.value:n0}";
    }
}

/// <summary>One row of the leaderboard: the three best with their titles and rewards, the rest with their tier.</summary>
public sealed class CellViewTournamentRank : ListCell, IDataCell<CellViewTournamentRankData>
{
    public Image imgRankIconTop = null!, imgRankIconNormal = null!, imgAvatar = null!, imgGun = null!, bgInfo = null!;
    public Text textRankName = null!, textScore = null!, textRankIndex = null!, textPlayerName = null!;
    public Image header = null!;
    public Sprite? sprHeaderTop1, sprHeaderTop2, sprHeaderTop3, bgInfoTop1, bgInfoTop2, bgInfoTop3, bgInfoNormal, loadingSpr;
    public TournamentRankRewardDisplay[] rewardCells = [];

    /// <summary>
    /// Null until SetData has run, which must therefore come before any refresh.
    /// </summary>
    public CellViewTournamentRankData Data { get; private set; } = null!;

    public void SetData(CellViewTournamentRankData data)
    {
        Data = data;
        UpdateInformation();
    }

    public override void RefreshCellView() => UpdateInformation();

    /// <summary>
    /// Sets or hides what depends on the place on both paths, so a row given other data shows
    /// nothing of its former entry.
    /// </summary>
    public void UpdateInformation()
    {
        imgRankIconTop.Sprite = Data.sprRankIcon;
        (textRankName.Value, textRankIndex.Value) = (Data.rankName, $"{Data.indexRank + 1}");
        textPlayerName.Value = Data.playerName == "" ? "Player Unknown" : Data.playerName;
        // Places count from zero: 0, 1 and 2 are the top three, shown as 1, 2 and 3.
        var isTop = Data.indexRank <= 2;
        header.Shown = isTop;
        imgRankIconNormal.Shown = !isTop;
        // Hidden first because lower rows carry their tier's rewards in the data too, yet must not
        // show them; SetRewards brings the slots back for the top three.
        foreach (var cell in rewardCells) cell.Object.Shown = false;
        if (isTop)
        {
            header.Sprite = Data.indexRank switch { 0 => sprHeaderTop1, 1 => sprHeaderTop2, _ => sprHeaderTop3 };
            bgInfo.Sprite = Data.indexRank switch { 0 => bgInfoTop1, 1 => bgInfoTop2, _ => bgInfoTop3 };
            SetRewards();
        }
        else
        {
            bgInfo.Sprite = bgInfoNormal;
            imgRankIconNormal.Sprite = Data.sprRankIcon;
        }

        imgGun.Sprite = Data.sprGunId;
        imgAvatar.Sprite = Data.sprAvatar ?? loadingSpr;
        textScore.Value = $"{Data.score}";
    }

    public void SetRewards()
    {
        // Runs over the slots, not the rewards: with three slots, two rewards leave the third
        // hidden, and of five rewards the last two are not shown.
        for (var i = 0; i < rewardCells.Length; i++)
        {
            rewardCells[i].Object.Shown = i < Data.rewards.Count;
            if (i < Data.rewards.Count) rewardCells[i].SetInformation(Data.rewards[i]);
        }
    }
}
