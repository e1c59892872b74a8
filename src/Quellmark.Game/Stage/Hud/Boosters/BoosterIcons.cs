/*
 * Builds one hidden icon per booster up front, and Show then only switches them on or off to match
 * a collection. Grenades and None have no icon, so Show passes over them if they are in the
 * collection.
 */
namespace Quellmark.Game.Stage;

/// <summary>A row that shows the icons of some boosters. An icon pops in when it joins the row.</summary>
public sealed class BoosterIcons : Widget
{
    private readonly Dictionary<BoosterType, Image> icons;

    public BoosterIcons(float size)
    {
        icons = Enum.GetValues<BoosterType>().Where(type => type is not (BoosterType.None or BoosterType.Grenade))
            .ToDictionary(type => type, type => Kit.Icon(Picture(type), size).PoppingIn(from: 2).Hidden());
        this.Around(Kit.Row(2, icons.Values), 0);
    }

    public IEnumerable<BoosterType> Showing => icons.Keys.Where(type => icons[type].Shown);

    /// <summary>
    /// The picture is found by name: Hp becomes the reward type BoosterHp. A booster without a
    /// reward type so named makes Enum.Parse throw.
    /// </summary>
    public static Sprite Picture(BoosterType type) => type == BoosterType.Grenade
        ? Icons.Grenade
        : GameResourcesUtils.GetRewardImage(Enum.Parse<RewardType>($"Booster{type}"))!;

    public void Show(IReadOnlyCollection<BoosterType> boosters)
    {
        foreach (var (type, icon) in icons)
        {
            icon.Shown = boosters.Contains(type);
        }
    }
}
