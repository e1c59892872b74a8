namespace Quellmark.Game.Menus;

/// <summary>One of a map's boxes, which opens for enough stars.</summary>
public sealed class CampaignBoxReward(int index) : Component
{
    private const int StarsPerBox = 8;

    /// <summary>Fast enough to land on a clip's last pose at once.</summary>
    private const float SkipSpeed = 50;

    public readonly int index = index;
    public readonly ClipPlayer skeletonGraphic = new("menu");

    public string normal = "box-shut", ready = "box-ready", opened = "box-opened";
    public Button button = null!;

    public int requireStar => StarsPerBox * (index + 1);

    public void LoadState(int stars, List<bool> claimed)
    {
        var isClaimed = claimed.ElementAtOrDefault(index);
        button.Interactable = !isClaimed && stars >= requireStar;
        if (button.Interactable) skeletonGraphic.Play(ready);
        else skeletonGraphic.Play(isClaimed ? opened : normal).Speed = SkipSpeed;
    }

    public void Claim() => this.PostEvent(EventID.ClaimCampaignBox, index);
}
