namespace Quellmark.Game.Foundation;

/// <summary>A hero's name, story and upgrade prices.</summary>
public sealed class StaticZarvoData
{
    public int id;
    public string zarvoName = "";
    public string country = "";
    public string description = "";

    /// <summary>Entry n is the coin price of going from level n to n + 1; the length is the highest level.</summary>
    public List<int> upgradeInfo = [];
}

/// <summary>The heroes by id.</summary>
public sealed class _StaticZarvoData : Dictionary<int, StaticZarvoData>
{
    public StaticZarvoData? GetData(int id) => this.GetValueOrDefault(id);
}

/// <summary>One node of a hero's skill tree.</summary>
public sealed class StaticZarvoSkillData
{
    public int id;
    public SkillType type;
    public SkillCatergory catergory;
    public int zarvoId;
    public string skillName = "";

    /// <summary>A format text; <c>{0}</c> is the skill's value.</summary>
    public string descriptionMain = "";

    /// <summary>The words that the list of <see cref="values"/> follows.</summary>
    public string descriptionSub = "";
    public int maxLevel;
    public bool isRequirePreviousSkill;
    public int requireSkillId;

    /// <summary>Entry n is the gem price of going from level n to n + 1. The first level costs a skill point.</summary>
    public List<int> upgradePrice = [];
    public List<float> values = [];
}

/// <summary>The skills of all heroes.</summary>
public sealed class _StaticZarvoSkillData : List<StaticZarvoSkillData>
{
    public StaticZarvoSkillData? GetData(int id) => Find(skill => skill.id == id);
}
