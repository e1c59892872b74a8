namespace Quellmark.Game.Progression;

/// <summary>One lesson: its sub-steps shown one at a time, and its completion stored once the last has ended or it is skipped.</summary>
public class TutorialStep : Component
{
    public TutorialType type;
    public TutorialSubStep[] subSteps = [];
    public int curSubStepIndex;

    /// <summary>Told when the lesson is stored as complete.</summary>
    public event Action<TutorialType>? Completed;

    /// <summary>Whether it is on show at a card that waits for the player to read it.</summary>
    public bool IsWaitingForPlayer =>
        Object.IsShownInScene && curSubStepIndex < subSteps.Length && subSteps[curSubStepIndex] is { waitsForPlayer: true, Object.Shown: true };

    /// <summary>Whether a lesson is on screen now, and not waiting behind a dialog.</summary>
    public static bool IsAnyOnScreen => Scene.Find<TutorialSubStep>() is not null;

    public virtual void Init()
    {
        curSubStepIndex = 0;
        for (var i = 0; i < subSteps.Length; i++)
        {
            (subSteps[i].type, subSteps[i].stepIndex) = (type, i);
            subSteps[i].Init();
        }

        this.RegisterListener<TutorialSubStepData>(EventID.CompleteSubStep, OnSubStepComplete);
        this.RegisterListener<TutorialType>(EventID.CompleteStep, lesson =>
        {
            if (lesson == type) Complete();
        });
    }

    /// <summary>Shows the lesson at the sub-step where it stands, or only hides it.</summary>
    public virtual void Active(bool isActive)
    {
        if (!isActive)
        {
            Object.Shown = false;
            return;
        }

        GameData.isShowingTutorial = true;
        Object.Shown = true;
        StartCurrentSubStep();
    }

    public virtual void Skip()
    {
        Complete();
        FirebaseAnalyticsHelper.LogEvent("SkipTut", type.ToString());
    }

    public virtual void Complete()
    {
        GameData.isShowingTutorial = false;
        GameData.playerTutorials.SetComplete(type);
        Active(false);
        Completed?.Invoke(type);
    }

    public virtual void OnSubStepComplete(TutorialSubStepData data)
    {
        if (data.type != type) return;
        if (curSubStepIndex + 1 == subSteps.Length)
        {
            Complete();
            FirebaseAnalyticsHelper.LogEvent("CompleteTut", type.ToString());
            return;
        }

        curSubStepIndex++;
        StartCurrentSubStep();
    }

    public void StartCurrentSubStep()
    {
        for (var i = 0; i < subSteps.Length; i++)
        {
            if (i == curSubStepIndex) subSteps[i].StartSubStep();
            else subSteps[i].Object.Shown = false;
        }
    }
}
