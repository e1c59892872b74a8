/*
 * Shows one skill's state in the tree and reports clicks on it. UpgradeSkillController calls Load
 * whenever the tree is drawn afresh; the node does not follow level changes by itself. Clicks,
 * upgrades and resets travel as events that reach all nodes, and each compares the skill's id with
 * its own to decide whether it is meant.
 */
namespace Quellmark.Game.Menus;

/// <summary>One skill of the tree, and the link that leads to it from the skill that it needs.</summary>
public sealed class NodeSkill : Component
{
    /// <summary>The skill that the tutorial has the player learn.</summary>
    public const int LessonSkillId = 6;

    public KitButton button = null!;
    public Image icon = null!, link = null!;
    public Text textName = null!, textLevel = null!;
    public Tally levelMarks = null!;
    public Widget notiCanLearn = null!, highlight = null!, padlock = null!;
    public UpgradeEffect effectUpgrade = null!;
    public int id, level;

    /// <summary>Whether the skill that one needs first, if there is any, has been learned.</summary>
    public static bool IsOpen(StaticZarvoSkillData skill) =>
        !skill.isRequirePreviousSkill || GameData.playerZarvoSkills[skill.zarvoId].GetSkillLevel(skill.requireSkillId) > 0;

    /// <summary>
    /// Must run before the node can be clicked, since it sets the id that the click sends.
    /// </summary>
    public void Load(int skillId, int skillLevel)
    {
        (id, level) = (skillId, skillLevel);
        // The id has to exist in the static data; LoadColumn takes its ids from there.
        var skill = GameData.staticZarvoSkillData.GetData(id)!;
        var (isLearned, isOpen) = (level > 0, IsOpen(skill));
        icon.Sprite = isLearned ? GameResourcesUtils.GetSkillUnlockImage(id) : GameResourcesUtils.GetSkillLockImage(id);
        Object.Name = textName.Value = skill.skillName.ToUpperInvariant();
        (textLevel.Value, textLevel.Parent!.Shown, levelMarks.Count) = ($"{level}", isLearned, level);
        // Marks a skill that a point could buy right now. A learned skill loses the mark even if
        // points remain, because raising it costs gems.
        notiCanLearn.Shown = !isLearned && isOpen && GameData.playerZarvoSkills.GetUnusedSkillPoints(skill.zarvoId) > 0;
        (padlock.Shown, textName.Color, button.Color) = (!isOpen, isOpen ? Theme.Cream : Theme.Muted, isOpen ? Color.White : Theme.Muted);
        (link.Shown, link.Sprite) = (skill.isRequirePreviousSkill, Sprites.Get(isOpen ? "armoury/stand/link" : "armoury/stand/link@shut"));
    }

    public void OnClick()
    {
        this.PostEvent(EventID.ClickNodeSkill, id);
        if (id == LessonSkillId) this.TellTutorial(EventID.SubStepSelectSkillPhoenixDown);
    }

    public void OnUpgradeSkillSuccess(int skillId)
    {
        // The upgrade is announced to all nodes, so the others must ignore it.
        if (skillId == id) effectUpgrade.Play();
    }

    public void ActiveHighlight(bool isActive) => highlight.Shown = isActive;

    protected override void OnCreated()
    {
        this.RegisterListener<int>(EventID.UpgradeSkillSuccess, OnUpgradeSkillSuccess);
        this.RegisterListener(EventID.ResetUISkillTree, () => ActiveHighlight(false));
        // The clicked node lights up and the rest go dark in the same pass, so nobody has to
        // remember which was lit before.
        this.RegisterListener<int>(EventID.ClickNodeSkill, clicked => ActiveHighlight(clicked == id));
    }

    /// <summary>
    /// Clears a highlight left from an earlier visit.
    /// </summary>
    protected override void OnEnabled() => ActiveHighlight(false);
}
