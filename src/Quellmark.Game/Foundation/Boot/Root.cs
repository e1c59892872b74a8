namespace Quellmark.Game.Foundation;

/// <summary>The boot scene: opens the profile, asks once for consent where the build wants it, and goes on.</summary>
public sealed class Root : Component
{
    public string nextScene = StaticValue.SCENE_LOGIN;
    public bool isInEU = GameSettings.Current.AskConsent;

    protected override void OnCreated()
    {
        ProfileManager.Init(GameSettings.Current.ProfilePassword, GameSettings.Current.ProfileSalt);
    }

    protected override void OnFirstFrame()
    {
        LoadNextScene();
    }

    private void LoadNextScene() => Scene.Load(nextScene);
}
