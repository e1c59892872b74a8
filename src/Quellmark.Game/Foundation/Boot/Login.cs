namespace Quellmark.Game.Foundation;

/// <summary>The title screen, which loads the packaged tables and the player's records as it is created.</summary>
public sealed class Login : Component
{
    public Text textVersion = null!;

    public void PlayAsGuest()
    {
        SoundManager.Instance.PlaySfx(StaticValue.SOUND_SFX_EXPLOSIVE);
        SceneFading.Instance.FadeOutAndLoadScene(StaticValue.SCENE_MENU);
    }

    protected override void OnCreated()
    {
        GameData.LoadStaticData();
        PlayerRecordLoader.LoadPlayerData();
    }

    protected override void OnFirstFrame() => textVersion.Value = $"v{MasterInfo.Instance.version}";
}
