namespace Quellmark.Game.Progression;

/// <summary>The privacy panel, shown at every start until the player has pressed its continue button.</summary>
public sealed class @privacypolicy : Component
{
    private const string AcceptedKey = "privacyvalue";

    /// <summary>Starts hidden.</summary>
    public SceneObject privacy = null!;

    public void Oncontinueclick()
    {
        privacy.Shown = false;
        Runtime.Store.SetInt(AcceptedKey, 1);
    }

    public void OnRateUsclick() => Utility.OpenStore();

    public void OnprivacyPolicyClick() => Utility.OpenPrivacyPolicy();

    protected override void OnFirstFrame() => privacy.Shown = Runtime.Store.GetInt(AcceptedKey) == 0;
}
