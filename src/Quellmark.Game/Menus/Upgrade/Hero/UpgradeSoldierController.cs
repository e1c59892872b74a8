/*
 * Shows one hero's level, stats and next price, and sells him that level for coins. Enabling the
 * screen selects the hero from the user's profile, and UpdateZarvoInfomation then redraws
 * everything from GameData. A purchase runs from UpgradeZarvo, which takes the coins, to
 * UpgradeZarvoSuccess, which raises the level and redraws. The price that is paid is the one that
 * ShowLevel last put on the button.
 */
namespace Quellmark.Game.Menus;

/// <summary>The hero screen: his level, health and speed, and the price of his next level.</summary>
public sealed class UpgradeSoldierController(MainMenu menu) : Component
{
    public Text textZarvoName = null!, textZarvoLevel = null!, textStory = null!;
    public Tally levelMarks = null!;
    public StatRow rowHp = null!, rowSpeed = null!;
    public PriceButton btnUpgrade = null!;
    public Widget labelMaxLevel = null!;
    public HeroFigure figure = null!;
    public UpgradeEffect effectUpgrade = null!;

    /// <summary>
    /// Set by ShowLevel while there is a next level. At the top level it keeps its old value, but
    /// the button that would spend it is hidden.
    /// </summary>
    private int requireCoinUpgrade;

    public int SelectingZarvoId { get; set; }

    private StaticZarvoData Hero => GameData.staticZarvoData[SelectingZarvoId];
    private int Level => GameData.playerZarvos.GetZarvoLevel(SelectingZarvoId);

    public void UpdateZarvoInfomation()
    {
        (textZarvoName.Value, textStory.Value) = (Hero.zarvoName, Hero.description.ToUpperInvariant());
        // Level, stats and price are refreshed just for a hero that the player's data contains.
        if (GameData.playerZarvos.ContainsKey(SelectingZarvoId)) ShowLevel();
        CheckNotification();
    }

    public void UpgradeZarvo()
    {
        // TryPay has already told the player when he is short of coins, so nothing more is said
        // here.
        if (!Currency.Coin.TryPay(requireCoinUpgrade)) return;
        UpgradeZarvoSuccess();
        SoundManager.Instance.PlaySfx(StaticValue.SOUND_SFX_UPGRADE_SUCCESS);
    }

    public void UpgradeZarvoSuccess()
    {
        // The level rises first, because the redraw, the tutorial step and the logged event below
        // all read the new one.
        GameData.playerZarvos.IncreaseZarvoLevel(SelectingZarvoId);
        UpdateZarvoInfomation();
        effectUpgrade.Play();
        figure.Cheer();
        if (Level == 2) this.TellTutorial(EventID.SubStepUpgradeZarvoToLevel2);
        FirebaseAnalyticsHelper.LogEvent("N_UpgradeZarvo", $"ToLevel={Level}");
    }

    /// <summary>Counts the unspent skill points on the way into the skill tree, which opens with the first of them.</summary>
    public void CheckNotification()
    {
        menu.CheckNotificationSoldier();
        // The |= can show the button but not hide it again.
        menu.btnSkill.Shown |= Level > 1;
    }

    /// <summary>The lesson buys the second level, and could never end for a hero who has it already.</summary>
    public void CheckTutorial() =>
        menu.TeachOrSkip(TutorialType.Character, canFollow: Level == 1 && GameData.playerResources.coin >= Hero.upgradeInfo[1]);

    protected override void OnEnabled()
    {
        // The selection comes first, since Hero and Level both look it up.
        SelectingZarvoId = ProfileManager.userProfile.zarvoId;
        UpdateZarvoInfomation();
        CheckTutorial();
    }

    private void ShowLevel()
    {
        var lastLevel = Hero.upgradeInfo.Count;
        // A saved level beyond the table is held to the last one, so that the lookup stays within
        // the hero's levels.
        var (now, last) = (StatRecord.LoadZarvo(Hero.id, Math.Min(Level, lastLevel)), StatRecord.LoadZarvo(Hero.id, lastLevel));
        var isMax = Level >= lastLevel;
        (textZarvoLevel.Value, levelMarks.Count) = ($"Level {Level}", Level);
        rowHp.Show(Line("HEALTH", Icons.Heart, now.HP, last.HP, StatUnits.Points, lastLevel), isMax);
        rowSpeed.Show(Line("SPEED", Icons.Bolt, now.MoveSpeed, last.MoveSpeed, StatUnits.MetresPerSecond, lastLevel), isMax);
        (btnUpgrade.Shown, labelMaxLevel.Shown) = (!isMax, isMax);
        // upgradeInfo[n] is the price of going from level n to n + 1. With 20 entries, level 19
        // reads the last one, index 19, and level 20 counts as the top and reads none.
        if (!isMax) Currency.Coin.Offer(btnUpgrade, requireCoinUpgrade = Hero.upgradeInfo[Level]);
    }

    /// <summary>
    /// The bar is filled by the share of the top level's value: 150 of 200 gives 0.75.
    /// </summary>
    private static StatLine Line(string name, Sprite icon, float now, float last, Func<float, string> print, int lastLevel) =>
        new(name, icon, print(now), print(last), now / last, 1) { LastLevel = lastLevel };
}
