namespace Quellmark.Game.Foundation;

/// <summary>The cell that shows one reward, wherever rewards are listed.</summary>
public sealed class RewardElement(Image icon, Text? value) : Component
{
    public readonly Image icon = icon;
    public readonly Text? value = value;

    /// <summary>Fills cells with a list: spare cells are hidden, and rewards beyond the last cell are left out.</summary>
    public static void Show(IReadOnlyList<RewardElement> cells, IReadOnlyList<RewardData> rewards)
    {
        for (var i = 0; i < cells.Count; i++)
        {
            cells[i].Object.Shown = i < rewards.Count;
            if (i < rewards.Count) cells[i].SetInformation(rewards[i]);
        }
    }

    public void SetInformation(RewardData data, bool isBonus = false)
    {
        icon.Sprite = GameResourcesUtils.GetRewardImage(data.type);
        value?.Value = $"{data.value:n0}";
    }

    internal static Widget Build(out RewardElement cell, float size)
    {
        var figure = Math.Max(14, size * 0.22f);
        var icon = Kit.Icon().Fill(size * 0.08f, size * 0.1f, size * 0.08f, size * 0.27f);
        var value = Kit.Label(size: figure).FillWidth(4).Tall(figure * 1.2f).At(Anchor.Bottom, 0, -size * 0.05f);
        return Kit.Well().Named("Reward").Sized(size).With(icon, value).Having(cell = new RewardElement(icon, value));
    }
}
