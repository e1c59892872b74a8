namespace Quellmark.Game.Foundation;

/// <summary>The player's own line in the tournament ranking. It is never saved.</summary>
public sealed class PlayerTournamentData
{
    public string? id;
    public int score;
    public bool isReceivedTopRankReward;
    public Sprite? sprAvatar;
    public string? fbName;
}
