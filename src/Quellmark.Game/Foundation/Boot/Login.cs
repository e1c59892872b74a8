namespace Quellmark.Game.Foundation;

/// <summary>The title screen, which loads the packaged tables and the player's records as it is created.</summary>
public sealed class Login : Component
{
    protected override void OnCreated()
    {
        GameData.LoadStaticData();
        PlayerRecordLoader.LoadPlayerData();
    }
}
