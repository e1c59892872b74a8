using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Menus;

/// <summary>The weapon screen. This file holds its tabs, its list and the numbers of the selected weapon.</summary>
public sealed partial class UpgradeWeaponController(MainMenu menu) : Component, IListSource
{
    private const float CellHeight = 126;

    /// <summary>In the order of <see cref="WeaponTab"/>, from its first real member.</summary>
    public readonly UpgradeTab[] tabs =
    [
        new(WeaponTab.Rifle, new GunRack(isSpecial: false)),
        new(WeaponTab.Special, new GunRack(isSpecial: true)),
        new(WeaponTab.Grenade, new GrenadeRack()),
        new(WeaponTab.MeleeWeapon, new MeleeWeaponRack()),
    ];

    public ListView scroller = null!;
    public ITemplate<CellViewWeapon> cellViewUpgradeWeapon = null!;
    public StatRow[] statRows = [];
    public Text textWeaponName = null!, textBattlePower = null!;
    public ZarvoPreview zarvoPreview = null!;
    public DummyPreview dummyPreview = null!;

    private int selectingId;

    public WeaponTab currentWeaponTab { get; private set; }
    public List<CellViewWeaponData> currentWeaponData => Rack.cells;

    /// <summary>The weapon on show.</summary>
    public CellViewWeaponData Selected => currentWeaponData.First(weapon => weapon.id == selectingId);

    private static SoundManager Sounds => SoundManager.Instance;
    private WeaponRack Rack => tabs[Math.Max(0, (int)currentWeaponTab - 1)].rack;

    /// <summary>A weapon's row of the list, while it is in sight.</summary>
    public CellViewWeapon? FindCell(int id) => scroller.VisibleCells.Cast<CellViewWeapon>().FirstOrDefault(cell => cell.Data.id == id);

    public int GetNumberOfCells() => currentWeaponData.Count;

    public float GetCellViewSize(int dataIndex) => CellHeight;

    public ListCell GetCellView(ListView list, int dataIndex) => list.Take(cellViewUpgradeWeapon, currentWeaponData[dataIndex]);

    public void OnSwitchTab(WeaponTab tab)
    {
        Sounds.PlaySfxClick();
        if (tab == currentWeaponTab) return;
        currentWeaponTab = tab;
        Select(Rack.FirstId);
        HighLightCurrentTab();
        scroller.Reload();
        UpdateWeaponInformation();
        // Last, so that a lesson finds the cell that it points at next.
        if (tab == WeaponTab.Special) this.TellTutorial(EventID.SubStepSwitchSpecialTab);
    }

    public void OnSelectWeaponCellView(CellViewWeaponData weapon)
    {
        Sounds.PlaySfxClick();
        if (Rack.Owned(weapon.id) is { isNew: true }) Rack.ClearNew(weapon.id);
        weapon.isNew = false;
        UpdateTabNotification();
        if (weapon.id == selectingId) return;
        Select(weapon.id);
        ShowChanges();
    }

    public void UpdateWeaponInformation()
    {
        var (weapon, sheet) = (Selected, Rack.Sheet);
        var lines = sheet.Lines(weapon);
        for (var i = 0; i < statRows.Length; i++)
        {
            statRows[i].Shown = i < lines.Count;
            if (i < lines.Count) statRows[i].Show(lines[i], weapon.IsMaxLevel);
        }
        (textWeaponName.Value, textBattlePower.Value) = (weapon.weaponName, sheet.BattlePower(weapon));
        UpdatePrices(weapon);
    }

    public void UpdateTabNotification() => Array.ForEach(tabs, tab => tab.UpdateNotification());

    public void HighLightCurrentTab() => Array.ForEach(tabs, tab => tab.Highlight(tab.tab == currentWeaponTab));

    /// <summary>Takes in what the player has been given while the screen was open.</summary>
    public void Refresh()
    {
        if (!Object.IsShownInScene) return;
        RebuildRacks();
        scroller.Reload();
        UpdateWeaponInformation();
        UpdateTabNotification();
    }

    /// <summary>The lesson buys two levels of the first gun; one who cannot follow it is never given it.</summary>
    public void CheckTutorial()
    {
        var (guns, prices) = (GameData.playerGuns, GameData.staticGunData[GUN_ID_UZI].upgradeInfo);
        menu.TeachOrSkip(TutorialType.Weapon, canFollow: guns.GetGunLevel(GUN_ID_UZI) == 1 && !guns.ContainsKey(GUN_ID_KAME_POWER)
            && GameData.playerResources.coin >= prices[1] + prices[2]);
    }

    protected override void OnCreated()
    {
        this.RegisterListener<CellViewWeaponData>(EventID.SelectWeaponCellView, OnSelectWeaponCellView);
        this.RegisterListener<WeaponTab>(EventID.SwichTabUpgradeWeapon, OnSwitchTab);
        // The hints open these over the screen, which must not go on selling a gun that they have given.
        this.RegisterListener(EventID.ClaimDailyGift, Refresh);
        this.RegisterListener(EventID.BuyStarterPack, Refresh);
        this.RegisterListener(EventID.BuySpecialOffer, Refresh);
        scroller.Source = this;
    }

    protected override void OnEnabled()
    {
        RebuildRacks();
        OnSwitchTab(WeaponTab.Rifle);
        UpdateTabNotification();
        CheckTutorial();
    }

    protected override void OnDisabled() => currentWeaponTab = WeaponTab.None;

    private void RebuildRacks() => Array.ForEach(tabs, tab => tab.rack.Rebuild(selectingId));

    private void Select(int id)
    {
        selectingId = id;
        Rack.Mark(id);
        if (Rack is GrenadeRack) zarvoPreview.EquipGrenade(id);
        else if (Rack is MeleeWeaponRack) zarvoPreview.EquipMeleeWeapon(id);
        else zarvoPreview.EquipGun(id);
    }

    private void ShowChanges()
    {
        Rack.Mark(selectingId);
        scroller.RefreshCells();
        UpdateWeaponInformation();
    }
}
