namespace Quellmark.Game.Progression;

/// <summary>Which sub-step of which lesson has ended.</summary>
public sealed record TutorialSubStepData(TutorialType type, int stepIndex);

/// <summary>
/// One thing that a lesson asks of the player, on its own overlay: the control it points at and what it says. A plain one ends
/// by its own button.
/// </summary>
public class TutorialSubStep : Component
{
    public TutorialType type;
    public int stepIndex;

    /// <summary>The real control that the overlay cuts out and points at; none dims nothing and points at nothing.</summary>
    public Func<Widget?> target = static () => null;

    /// <summary>
    /// What the text speaks of besides the control, each by its name and where it is on the screen, which the card and the hand
    /// must leave in sight.
    /// </summary>
    public Func<IEnumerable<(string What, Rect Where)>> keepClear = static () => [];

    public string text = "";

    /// <summary>Whether it waits for the player to read it and say so, rather than for something done on the screen.</summary>
    public bool waitsForPlayer;

    /// <summary>What comes on screen with it besides the overlay.</summary>
    public Action? onStart;

    public virtual void Init() { }

    public virtual void StartSubStep()
    {
        Object.Shown = true;
        onStart?.Invoke();
    }

    public virtual void Next()
    {
        SoundManager.Instance.PlaySfxClick();
        this.PostEvent(EventID.CompleteSubStep, new TutorialSubStepData(type, stepIndex));
        Object.Shown = false;
    }
}

/// <summary>A sub-step that ends when its screen says that the player has done what it asks.</summary>
public abstract class EventSubStep(EventID heard) : TutorialSubStep
{
    public override void Init()
    {
        base.Init();
        this.RegisterListener(heard, Next);
    }
}

/// <summary>A sub-step that ends when the player has got to where it points, such as another page.</summary>
public sealed class SubStepWaitFor(Func<bool> isThere) : TutorialSubStep
{
    protected override void OnFrame()
    {
        if (isThere()) Next();
    }
}

public sealed class SubStepSelectStage() : EventSubStep(EventID.SubStepSelectStage);
public sealed class SubStepSelectBooster() : EventSubStep(EventID.SubStepSelectBooster);
public sealed class SubStepBuyBooster() : EventSubStep(EventID.SubStepBuyBooster);
public sealed class SubStepSelectUzi() : EventSubStep(EventID.SubStepSelectUzi);
public sealed class SubStepUpgradeUziToLevel2() : EventSubStep(EventID.SubStepUpgradeUziTolevel2);
public sealed class SubStepUpgradeUziToLevel3() : EventSubStep(EventID.SubStepUpgradeUziTolevel3);
public sealed class SubStepSwitchSpecialTab() : EventSubStep(EventID.SubStepSwitchSpecialTab);
public sealed class SubStepSelectKame() : EventSubStep(EventID.SubStepSelectKame);
public sealed class SubStepUpgradeZarvoToLevel2() : EventSubStep(EventID.SubStepUpgradeZarvoToLevel2);
public sealed class SubStepEnterSkillTree() : EventSubStep(EventID.SubStepEnterSkillTree);
public sealed class SubStepSelectSkillPhoenixDown() : EventSubStep(EventID.SubStepSelectSkillPhoenixDown);
public sealed class SubStepGoUpgradeWeaponFromLose() : EventSubStep(EventID.SubStepGoUpgradeWeaponFromLose);
public sealed class SubStepGoUpgradeCharacterFromLose() : EventSubStep(EventID.SubStepGoUpgradeCharacterFromLose);
public sealed class SubStepClickButtonFreeGift() : EventSubStep(EventID.SubStepClickButtonFreeGift);
public sealed class SubStepClickMission() : EventSubStep(EventID.SubStepClickMission);
public sealed class SubStepSwitchAchievement() : EventSubStep(EventID.SubStepClickAchievement);

/// <summary>Learning the first skill is the end of the hero's lesson, whatever may follow it.</summary>
public sealed class SubStepUnlockSkillPhoenixDown() : EventSubStep(EventID.SubStepUnlockSkillPhoenixDown)
{
    public override void Next()
    {
        base.Next();
        GameData.playerTutorials.SetComplete(TutorialType.Character);
    }
}
