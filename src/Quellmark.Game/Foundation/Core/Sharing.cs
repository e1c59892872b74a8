namespace Quellmark.Game.Foundation;

/// <summary>What a share button hands to the player to pass on: the game's title and its store page.</summary>
public sealed class @share : Component
{
    public string subject = "Quellmark: Run and Gun";
    public string body = GameSettings.Current.StorePageUrl;

    public void OnAndroidTextSharingClick() => this.StartActionEndOfFrame(() => Runtime.Services.ShareText(subject, body));

    /// <summary>Sharing goes through the clipboard on every system this game runs on, so there is nothing else to do.</summary>
    public void OniOSTextSharingClick()
    {
    }

    public void RateUs() => Utility.OpenStore();
}
