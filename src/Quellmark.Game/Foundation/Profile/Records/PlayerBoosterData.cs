namespace Quellmark.Game.Foundation;

/// <summary>How many of each booster the player holds.</summary>
public sealed class _PlayerBoosterData : Dictionary<BoosterType, int>, IPlayerRecord
{
    public static StringProfileData Entry => ProfileManager.userProfile.playerBoosterData;

    public int GetQuantityHave(BoosterType type) => this.GetValueOrDefault(type);

    public void Receive(BoosterType type, int value)
    {
        this[type] = PlayerRecord.Add(GetQuantityHave(type), value);
        this.Save();
    }

    public void Consume(BoosterType type, int value)
    {
        if (TryGetValue(type, out var held))
        {
            this[type] = PlayerRecord.Take(held, value);
        }

        this.Save();
    }
}

/// <summary>The boosters chosen for the next campaign stage. The booster screen edits the list and saves it.</summary>
public sealed class _PlayerSelectingBooster : List<BoosterType>, IPlayerRecord
{
    public static StringProfileData Entry => ProfileManager.userProfile.playerSelectingBooster;
}
