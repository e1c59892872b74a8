namespace Quellmark.Game.Menus;

/// <summary>The prompt that asks for a rating after some of the campaign's bosses, until one is given.</summary>
public sealed class Rate : Component
{
    public void Show() => Object.Shown = true;

    public void Hide()
    {
        Dismiss();
        FirebaseAnalyticsHelper.LogEvent("N_HideRate");
    }

    public void GoToRate()
    {
        ProfileManager.userProfile.isNoLongerRate.Set(true);
        ProfileManager.SaveAll();
        Dismiss();
        Utility.OpenStore();
        FirebaseAnalyticsHelper.LogEvent("N_GoStoreRate");
    }

    private void Dismiss()
    {
        SoundManager.Instance.PlaySfxClick();
        Object.Shown = false;
    }
}
