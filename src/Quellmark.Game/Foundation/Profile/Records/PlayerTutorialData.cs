namespace Quellmark.Game.Foundation;

/// <summary>Which lessons of the tutorial are done.</summary>
public sealed class _PlayerTutorialData : Dictionary<TutorialType, bool>, IPlayerRecord
{
    public static StringProfileData Entry => ProfileManager.userProfile.playerTutorialData;

    /// <summary>A step never seen is noted as not done, in memory only.</summary>
    public bool IsCompletedStep(TutorialType type) => !TryAdd(type, false) && this[type];

    public void SetComplete(TutorialType type)
    {
        this[type] = true;
        this.Save();
    }

    public void SkipTutorial(TutorialType type) => SetComplete(type);
}
