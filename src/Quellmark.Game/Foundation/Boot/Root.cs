namespace Quellmark.Game.Foundation;

/// <summary>The boot scene: opens the profile, asks once for consent where the build wants it, and goes on.</summary>
public sealed class Root : Component
{
    public string nextScene = StaticValue.SCENE_LOGIN;
    public bool isInEU = GameSettings.Current.AskConsent;

    protected override void OnCreated()
    {
        ProfileManager.Init(GameSettings.Current.ProfilePassword, GameSettings.Current.ProfileSalt);
        Runtime.Store.WriteFailed += TellSaveFailed;
    }

    protected override void OnFirstFrame()
    {
        if (isInEU && Runtime.Store.GetString(Popup.ConsentKey) == "")
        {
            Popup.Instance.ShowPrivacy(LoadNextScene);
        }
        else
        {
            LoadNextScene();
        }
    }

    // A toast, because a notice would take the place of a question that is open, or block the controls in a fight.
    private static void TellSaveFailed() =>
        Popup.Instance.ShowToastMessage("Your progress cannot be saved: check the data folder", ToastLength.Long);

    private void LoadNextScene() => Scene.Load(nextScene);
}
