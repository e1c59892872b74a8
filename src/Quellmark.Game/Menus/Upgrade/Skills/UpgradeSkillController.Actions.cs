/*
 * Changes the player's skills: learning with a point, raising with gems, and taking all points
 * back for gems. TrainSkill and UpgradeSkill differ in what they ask for and then share
 * UpgradeSkillSuccess, which raises the level, redraws and announces it. ResetPoints checks and
 * asks, and ResetPointsSuccess does the work once the player agrees.
 */
namespace Quellmark.Game.Menus;

// Learning, raising and resetting.
public sealed partial class UpgradeSkillController
{
    private static int UsedPoints => GameData.playerZarvoSkills.GetUsedSkillPoints(zarvoId);

    public static int GetCostResetSkill() => UsedPoints * StaticValue.COST_GEM_PER_POINT_RESET;

    public void TrainSkill()
    {
        // No point is subtracted here; the count of unused points is asked of GameData again after
        // the level has risen.
        if (remainingPoints > 0) UpgradeSkillSuccess();
        else Currency.Refuse("not enough skill point");
    }

    public void UpgradeSkill()
    {
        if (Currency.Gem.TryPay(priceUpgrade)) UpgradeSkillSuccess();
    }

    public void UpgradeSkillSuccess()
    {
        Learned.IncreaseLevel(selectingSkillId);
        LoadSkillTree();
        UpdateInformation();
        SoundManager.Instance.PlaySfx(StaticValue.SOUND_SFX_UPGRADE_SUCCESS);
        // Sent after the redraw; the node with this id plays its effect.
        this.PostEvent(EventID.UpgradeSkillSuccess, selectingSkillId);

        // Level 1 after the increase means that the skill was learned just now and not raised.
        var isNewlyLearned = Learned.GetSkillLevel(selectingSkillId) == 1;
        if (isNewlyLearned && selectingSkillId == NodeSkill.LessonSkillId) this.TellTutorial(EventID.SubStepUnlockSkillPhoenixDown);
        if (GameData.staticZarvoSkillData.GetData(selectingSkillId) is not { } skill) return;
        FirebaseAnalyticsHelper.LogEvent("N_UpgradeSkill", skill.skillName);
        if (isNewlyLearned && skill.type == SkillType.Active)
        {
            FirebaseAnalyticsHelper.LogEvent("N_UnlockActiveSkill", $"{skill.catergory}");
        }
    }

    public void ResetPoints()
    {
        if (!Currency.Gem.Check(GetCostResetSkill())) return;
        // With no points spent the reset costs 0 gems, which passes the check above for any
        // balance of 0 or more, so this case needs its own refusal.
        if (UsedPoints <= 0)
        {
            Currency.Refuse("you did not spend any skill points");
            return;
        }
        SoundManager.Instance.PlaySfxClick();
        Popup.Instance.Show(
            $"Use <color=yellow>{GetCostResetSkill()} gems</color> to reset skill points?\nGems spent on upgrading are non-refundable",
            "reset skill", PopupType.YesNo, ResetPointsSuccess);
        FirebaseAnalyticsHelper.LogEvent("N_ResetSkillPoints", UsedPoints);
    }

    public void ResetPointsSuccess()
    {
        // The cost is worked out from the points in use, so it must be taken before Reset clears
        // them.
        GameData.playerResources.ConsumeGem(GetCostResetSkill());
        Learned.Reset();
        LoadSkillTree();
        ResetUI();
    }
}
