namespace Quellmark.Game.Units;

/// <summary>One skill of a hero's tree, at the level that the player has learned.</summary>
public abstract class BaseSkill(int id, SkillType type = SkillType.Passive) : Component
{
    public const float NoValue = -1;

    public readonly int id = id;
    public readonly SkillType type = type;

    /// <summary>0 until it is learned.</summary>
    public int level;

    /// <summary>The skill's number at its level.</summary>
    public float value = NoValue;

    public bool IsLearned => level > 0;

    /// <summary>A value in percent as a fraction, and nothing until the skill is learned.</summary>
    public float Share => IsLearned ? value / 100 : 0;

    /// <summary>Sets an active skill off.</summary>
    public virtual void Excute() { }
}

/// <summary>A hero's skills for one stage. The first active skill that he has learned gets the skill button.</summary>
public class BaseSkillTree : Component
{
    public BaseSkill[] skills = [];
    public BaseSkill? activeSkill;

    public void Init(int zarvoId)
    {
        activeSkill = null;
        SetSkillInfo(zarvoId);
    }

    private void SetSkillInfo(int zarvoId)
    {
        if (GameData.playerZarvoSkills.GetZarvoSkillProgress(zarvoId) is { } progress)
        {
            foreach (var skill in skills)
            {
                skill.level = progress.GetSkillLevel(skill.id);
                var values = GameData.staticZarvoSkillData.GetData(skill.id)?.values ?? [];
                skill.value = skill.level >= 1 && skill.level <= values.Count ? values[skill.level - 1] : BaseSkill.NoValue;
            }

            activeSkill = Array.Find(skills, skill => skill is { type: SkillType.Active, level: > 0 });
        }

        var hud = UIController.Instance;
        hud.groupSkill.Shown = activeSkill is not null;
        if (activeSkill is not null)
        {
            hud.SetSkillIcon(activeSkill.id);
            hud.EnableSkill(true);
        }
    }
}
