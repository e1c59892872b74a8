namespace Quellmark.Game.Foundation;

/// <summary>A player rank; <c>exp</c> is the experience at which it starts.</summary>
public sealed class StaticRankData
{
    public int level;
    public int exp;
    public List<RewardData> rewards = [];
    public List<RankBenefitData> benefits = [];
}

/// <summary>A perk listed with a rank.</summary>
public sealed class RankBenefitData
{
    public RankBenefitType type;
    public int value;
}

/// <summary>The player ranks, lowest first.</summary>
public sealed class _StaticRankData : List<StaticRankData>
{
    public StaticRankData? GetData(int level) => Find(rank => rank.level == level);

    public int GetLevelByExp(int exp) => (FindLast(rank => rank.exp <= exp) ?? this[0]).level;

    public int GetExpOfLevel(int level) => GetData(level)?.exp ?? 0;

    public string GetRankName(int level) => GameData.rankNames.GetValueOrDefault(level, "").ToUpperInvariant();
}

/// <summary>A tournament tier; <c>score</c> is the score at which it starts.</summary>
public sealed class StaticTournamentRankData
{
    public int rankIndex;
    public string rankName = "";
    public int score;
    public List<RewardData> rewards = [];
}

/// <summary>The tournament tiers, lowest first.</summary>
public sealed class _StaticTournamentRankData : List<StaticTournamentRankData>
{
    public StaticTournamentRankData? GetData(int rankIndex) => Find(tier => tier.rankIndex == rankIndex);

    public TournamentRank GetCurrentRank(int score) =>
        (TournamentRank)(FindLast(tier => tier.score <= score) ?? this[0]).rankIndex;
}
