namespace Quellmark.Game.Progression;

/// <summary>The privacy panel, shown at every start until the player has pressed its continue button.</summary>
public sealed class @privacypolicy : Component
{
    private const string AcceptedKey = "privacyvalue";

    /// <summary>Starts hidden.</summary>
    public SceneObject privacy = null!;

    /// <summary>The stored answer: 1 once the player has continued.</summary>
    public int privacyvalue;

    public void Oncontinueclick()
    {
        privacy.Shown = false;
        Runtime.Store.SetInt(AcceptedKey, privacyvalue = 1);
    }

    public void OnRateUsclick() => Utility.OpenStore();

    public void OnprivacyPolicyClick() => Utility.OpenPrivacyPolicy();

    protected override void OnFirstFrame()
    {
        privacyvalue = Runtime.Store.GetInt(AcceptedKey);
        privacy.Shown = privacyvalue == 0;
    }
}
