/*
 * Keeps the owned heroes and their levels by passing calls to the shared OwnedItems base, with
 * playerZarvoData as their profile entry.
 */
namespace Quellmark.Game.Foundation;

public sealed class PlayerZarvoData : OwnedItem;

/// <summary>The heroes that the player owns.</summary>
public sealed class _PlayerZarvoData : OwnedItems<_PlayerZarvoData, PlayerZarvoData>, IPlayerRecord
{
    public static StringProfileData Entry => ProfileManager.userProfile.playerZarvoData;

    public int GetZarvoLevel(int id) => LevelOf(id);

    public void IncreaseZarvoLevel(int id) => IncreaseLevel(id);
}
