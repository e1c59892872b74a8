/*
 * Runs the skill tree: it loads the three chains of nodes and keeps the card in step with the
 * selected skill. A click on a node arrives as an event in OnSelectNodeSkill, which stores the id
 * and lets UpdateInformation fill the card. ResetUI returns to the state without a selection, and
 * LoadSkillTree redraws nodes, points and the reset price. Both redraws read the levels from
 * GameData, so they must follow any change to it.
 */
namespace Quellmark.Game.Menus;

/// <summary>The skill tree: a skill is learned with a point and raised with gems, and gems buy all the points back.</summary>
public sealed partial class UpgradeSkillController : Component
{
    /// <summary>
    /// The tree belongs to this one hero, whichever hero the hero screen has selected.
    /// </summary>
    public const int zarvoId = StaticValue.ZARVO_ID_TARVIK;

    private const int NoSkill = -1;

    public Image zarvoIcon = null!, skillIcon = null!;
    public Text textGuide = null!, textSkillName = null!, textSkillDescriptionMain = null!, textSkillDescriptionSub = null!;
    public Text textSkillPoint = null!, textRequirement = null!;
    public Button btnTrain = null!;
    public PriceButton btnUpgrade = null!, btnReset = null!;
    public Widget labelMaxLevel = null!;

    /// <summary>Each from the top down.</summary>
    public NodeSkill[] nodeOffense = [], nodeDefense = [], nodeUtility = [];

    private int selectingSkillId = NoSkill;
    /// <summary>
    /// Set by UpdateInformation when it shows the upgrade button, and paid by UpgradeSkill.
    /// </summary>
    private int priceUpgrade;

    private static PlayerZarvoSkillData Learned => GameData.playerZarvoSkills[zarvoId];
    private static int remainingPoints => GameData.playerZarvoSkills.GetUnusedSkillPoints(zarvoId);

    public void OnSelectNodeSkill(int skillId)
    {
        // A second click on the selected skill changes nothing. ResetUI clears the id, so the same
        // skill can be chosen again afterwards.
        if (skillId == selectingSkillId) return;
        (selectingSkillId, textGuide.Shown) = (skillId, false);
        UpdateInformation();
    }

    public void ClickZarvoIcon()
    {
        if (selectingSkillId != NoSkill) ResetUI();
    }

    public void UpdateInformation()
    {
        // An id without data leaves the card as it is.
        if (GameData.staticZarvoSkillData.GetData(selectingSkillId) is not { } skill) return;
        var level = Learned.GetSkillLevel(skill.id);
        (textSkillName.Value, skillIcon.Sprite) = (skill.skillName.ToUpperInvariant(), GameResourcesUtils.GetSkillUnlockImage(skill.id));
        // An unlearned skill previews its first level. With values 10, 15 and 20, level 0 and
        // level 1 both print 10, and level 2 prints 15.
        textSkillDescriptionMain.Value = string.Format(skill.descriptionMain, skill.values[Math.Clamp(level, 1, skill.maxLevel) - 1]);
        // Lists the values of all levels with the current one in green; at level 0 no index
        // matches, so none is coloured.
        textSkillDescriptionSub.Value = skill.descriptionSub
            + string.Join('/', skill.values.Select((value, i) => i == level - 1 ? $"<color=green>{value}</color>" : $"{value}"));

        // Below level 1 either the learn button or the locked notice shows, depending on the skill
        // that is needed first.
        btnTrain.Shown = level < 1 && NodeSkill.IsOpen(skill);
        textRequirement.Parent!.Shown = level < 1 && !btnTrain.Shown;
        // Written even while the notice is hidden; the ?. covers a skill whose requireSkillId has
        // no data.
        textRequirement.Value = $"LEARN {GameData.staticZarvoSkillData.GetData(skill.requireSkillId)?.skillName} FIRST".ToUpperInvariant();
        (btnUpgrade.Shown, labelMaxLevel.Shown) = (level >= 1 && level < skill.maxLevel, level >= skill.maxLevel);
        // upgradePrice[n] is the price of going from level n to n + 1. The button shows from level
        // 1 to one below the top, so index 0 is not read here.
        if (btnUpgrade.Shown) Currency.Gem.Offer(btnUpgrade, priceUpgrade = skill.upgradePrice[level]);
    }

    protected override void OnCreated() => this.RegisterListener<int>(EventID.ClickNodeSkill, OnSelectNodeSkill);

    protected override void OnEnabled()
    {
        ResetUI();
        LoadSkillTree();
    }

    private void ResetUI()
    {
        (selectingSkillId, priceUpgrade, skillIcon.Sprite, textGuide.Shown) = (NoSkill, 0, zarvoIcon.Sprite, true);
        textSkillName.Value = textSkillDescriptionMain.Value = textSkillDescriptionSub.Value = "";
        btnTrain.Shown = btnUpgrade.Shown = labelMaxLevel.Shown = textRequirement.Parent!.Shown = false;
        // Tells the nodes to drop their highlight, since none of them is selected any more.
        this.PostEvent(EventID.ResetUISkillTree);
    }

    /// <summary>Shows all that follows from which skills are learned.</summary>
    private void LoadSkillTree()
    {
        LoadColumn(nodeOffense, SkillCatergory.Offense);
        LoadColumn(nodeDefense, SkillCatergory.Defense);
        LoadColumn(nodeUtility, SkillCatergory.Utility);
        textSkillPoint.Value = $"POINTS:  <color=yellow>{remainingPoints}</color>";
        // The price grows with the points in use, so it is renewed with the tree.
        Currency.Gem.Offer(btnReset, GetCostResetSkill());
    }

    private static void LoadColumn(NodeSkill[] nodes, SkillCatergory category)
    {
        // Ids in rising order fill the nodes from the top down, so a chain's ids must rise in the
        // order in which its skills open.
        var ids = GameData.staticZarvoSkillData.Where(skill => skill.zarvoId == zarvoId && skill.catergory == category)
            .Select(skill => skill.id).Order();
        // Zip stops at the shorter side, and nodes without a skill are left unloaded.
        foreach (var (node, id) in nodes.Zip(ids)) node.Load(id, Learned.GetSkillLevel(id));
    }
}
