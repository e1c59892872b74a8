namespace Quellmark.Game.Foundation;

/// <summary>By stage id, whether the stage was passed at each <see cref="Difficulty"/>.</summary>
public sealed class _PlayerCampaignStageProgressData : Dictionary<string, List<bool>>, IPlayerRecord
{
    public static StringProfileData Entry => ProfileManager.userProfile.playerCampaignStageProgessData;

    public bool IsWellFormed() => Values.All(passed => passed is [_, _, _, ..]);

    /// <summary>The stored flags, or for a stage never passed a fresh list that is not added.</summary>
    public List<bool> GetProgress(string stageId) => TryGetValue(stageId, out var passed) ? passed : [false, false, false];
}

/// <summary>By map, whether each of its three star boxes was claimed.</summary>
public sealed class _PlayerCampaignRewardProgressData : Dictionary<MapType, List<bool>>, IPlayerRecord
{
    public static StringProfileData Entry => ProfileManager.userProfile.playerCampaignRewardProgessData;

    public bool IsWellFormed() => Values.All(claimed => claimed is not null);

    public void AddNewProgress(MapType map)
    {
        if (TryAdd(map, [false, false, false]))
        {
            this.Save();
        }
    }

    public void ClaimReward(MapType map, int boxIndex)
    {
        if (!TryGetValue(map, out var claimed))
        {
            return;
        }

        if (boxIndex < claimed.Count)
        {
            claimed[boxIndex] = true;
        }

        this.Save();
    }
}

/// <summary>The stages passed at one difficulty, in the old form.</summary>
public sealed class PlayerCampaignProgressData
{
    public Dictionary<string, List<bool>> stageProgress = [];
}

/// <summary>Campaign progress as older saves hold it, by difficulty first. It is read only to be carried over.</summary>
public sealed class _PlayerCampaignProgressData : Dictionary<Difficulty, PlayerCampaignProgressData>, IPlayerRecord
{
    public static StringProfileData Entry => ProfileManager.userProfile.playerCampaignProgessData;

    public bool IsWellFormed() => this.All(entry => Enum.IsDefined(entry.Key) && entry.Value?.stageProgress is not null);

    /// <summary>A stage listed under a difficulty was passed at it, whatever its flags say.</summary>
    public _PlayerCampaignStageProgressData ToStageProgress()
    {
        var progress = new _PlayerCampaignStageProgressData();
        foreach (var (difficulty, stages) in this)
        {
            foreach (var stageId in stages.stageProgress.Keys)
            {
                progress[stageId] = progress.GetProgress(stageId);
                progress[stageId][(int)difficulty] = true;
            }
        }

        return progress;
    }
}
