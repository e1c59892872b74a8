namespace Quellmark.Game.Foundation;

/// <summary>One hero's skill levels by skill id; 0 is a skill not yet learned.</summary>
public sealed class PlayerZarvoSkillData : Dictionary<int, int>
{
    public int GetSkillLevel(int skillId) => this.GetValueOrDefault(skillId);

    public void IncreaseLevel(int skillId)
    {
        if (ContainsKey(skillId))
        {
            this[skillId]++;
            GameData.playerZarvoSkills.Save();
        }
    }

    public void Reset()
    {
        foreach (var skillId in Keys)
        {
            this[skillId] = 0;
        }

        GameData.playerZarvoSkills.Save();
    }
}

/// <summary>Every hero's skills. A hero earns a point for each level above the first, and a point learns one skill.</summary>
public sealed class _PlayerZarvoSkillData : Dictionary<int, PlayerZarvoSkillData>, IPlayerRecord
{
    public static StringProfileData Entry => ProfileManager.userProfile.playerZarvoSkillData;

    public bool IsWellFormed() => Values.All(skills => skills is not null);

    public PlayerZarvoSkillData? GetZarvoSkillProgress(int zarvoId) => this.GetValueOrDefault(zarvoId);

    public int GetUsedSkillPoints(int zarvoId) => GetZarvoSkillProgress(zarvoId)?.Values.Count(level => level > 0) ?? 0;

    public int GetUnusedSkillPoints(int zarvoId) =>
        Math.Max(0, GameData.playerZarvos.GetZarvoLevel(zarvoId) - 1 - GetUsedSkillPoints(zarvoId));
}
