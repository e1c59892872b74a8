using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Menus;

/// <summary>The root of the menu scene: it switches the panels, keeps their badges and makes the day's offers.</summary>
public sealed partial class MainMenu : Component
{
    public static MainMenuNavigation navigation;

    public Widget panelMainMenu = null!, panelSoldier = null!, panelWeapon = null!, panelSelectStage = null!;
    public Widget panelQuests = null!, panelIap = null!, panelSkillTree = null!, panelDailyGift = null!;
    public UpgradeWeaponController upgradeWeapon = null!;
    public UpgradeSoldierController upgradeSoldier = null!;
    public UpgradeSkillController upgradeSkill = null!;
    public Button btnShowDailyGift = null!;
    public FreeGiftController freeGiftController = null!;
    public Widget btnSkill = null!, btnStarterPack = null!, panelStarterPack = null!;
    public SpecialOfferController specialOfferController = null!;
    public Widget popupLoginFacebook = null!;
    public HudTournamentRanking hudTournamentRanking = null!;
    public ClipPlayer[] starterAnims = [];

    private bool isWaitingShowDailyGift;
    private bool isNewVersionAvailable;

    static MainMenu() => Runtime.Starting += () => navigation = MainMenuNavigation.None;

    /// <summary>Raised when a panel is in view and one of its lessons is still to be given.</summary>
    public event Action<TutorialType>? TutorialDue;

    private static UserProfile Profile => ProfileManager.userProfile;

    private static SoundManager Sounds => SoundManager.Instance;

    public void OnCheckTimeNewDayDone()
    {
        btnShowDailyGift.Interactable = true;
        CheckAllNotifications();
    }

    /// <summary>
    /// Once the first stage is won, one visit of each run offers the starter pack and a later one the special offer.
    /// </summary>
    public void ShowRecommends()
    {
        if (currentScene != SceneMenu.Main || !MapUtils.IsStagePassed(MapUtils.FirstStage, Difficulty.Normal)) return;
        if (!GameData.isShowStarterPack)
        {
            GameData.isShowStarterPack = true;
            if (!Profile.isPurchasedStarterPack) ShowStarterPack(true);
        }
        else if (!GameData.isShowSpecialOffer)
        {
            GameData.isShowSpecialOffer = true;
            if (specialOfferController.isShowPack) specialOfferController.Show(true);
        }
    }

    public void ShowNewVersionUpdate() => AskToUpdate("New version available, please update the game");

    /// <summary>The lessons that follow the first visit to the world map.</summary>
    public void CheckTutorial()
    {
        if (GameData.playerTutorials.IsCompletedStep(TutorialType.WorldMap)) ShowNextTutorial();
    }

    public void ShowNextTutorial()
    {
        foreach (var lesson in (ReadOnlySpan<TutorialType>)[TutorialType.WorldMap, TutorialType.Mission, TutorialType.FreeGift])
        {
            if (GameData.playerTutorials.IsCompletedStep(lesson)) continue;
            TutorialDue?.Invoke(lesson);
            return;
        }
    }

    /// <summary>Gives a screen's lesson, once. A player who could not follow it when it falls due is never given it.</summary>
    public void TeachOrSkip(TutorialType lesson, bool canFollow)
    {
        if (GameData.playerTutorials.IsCompletedStep(lesson)) return;
        if (canFollow) TutorialDue?.Invoke(lesson);
        else GameData.playerTutorials.SetComplete(lesson);
    }

    protected override void OnCreated()
    {
        Time.Scale = 1;
        this.RegisterListener(EventID.CheckTimeNewDayDone, OnCheckTimeNewDayDone);
        this.RegisterListener(EventID.ViewAdsGetFreeCoin, CheckAllNotifications);
        this.RegisterListener(EventID.ClaimDailyGift, CheckAllNotifications);
        this.RegisterListener(EventID.BuySpecialOffer, CheckAllNotifications);
        this.RegisterListener<int>(EventID.ClickStartTournament, StartChallenge);
        this.RegisterListener(EventID.BuyStarterPack, OnBuyStarterPack);
        this.RegisterListener<DateTime?>(EventID.NewDay, OnNewDay);
        this.RegisterListener(EventID.NewVersionAvailable, () => isNewVersionAvailable = true);
    }

    protected override void OnFirstFrame()
    {
        Sounds.StopSfx();
        Sounds.PlayMusic(SOUND_MUSIC_MENU);
        FollowNavigation();
        freeGiftController.Init();
        CheckAllNotifications();
        foreach (var player in starterAnims) player.Play("wiggle");
        btnStarterPack.Shown = !Profile.isPurchasedStarterPack;
        btnSkill.Shown = GameData.playerTutorials.IsCompletedStep(TutorialType.Character);
        ShowRecommends();
    }

    private void FollowNavigation()
    {
        switch (navigation)
        {
            case MainMenuNavigation.OpenWorldMap: ShowCampaign(); break;
            case MainMenuNavigation.ShowUpgradeWeapon: ShowWeapon(); break;
            case MainMenuNavigation.ShowUpgradeSoldier: ShowSoldiers(); break;
            case MainMenuNavigation.ShowUpgradeSkill: ShowSkillTree(); break;
        }

        navigation = MainMenuNavigation.None;
    }

    private void OnBuyStarterPack()
    {
        CheckAllNotifications();
        panelStarterPack.Shown = btnStarterPack.Shown = false;
    }

    private void OnNewDay(DateTime? today)
    {
        DailyGift.date = today ?? defaultDate;
        if (currentScene == SceneMenu.Main) ShowDailyGift();
        else isWaitingShowDailyGift = true;
    }

    private void AskToUpdate(string notice) => Popup.Instance.Show(notice, "Update", PopupType.Ok, () =>
    {
        Utility.OpenStore();
        isNewVersionAvailable = false;
    });
}

/// <summary>Starts the menu's lessons when the main panel has made its entrance.</summary>
public sealed class MainMenuAnimationEvent(MainMenu menu) : Component
{
    private const float EntranceSeconds = 0.55f;

    public void OnAnimationComplete()
    {
        // The skill tree can open over the main panel, and would cover what the lesson points at.
        if (menu.currentScene == MainMenu.SceneMenu.Main) menu.ShowNextTutorial();
    }

    protected override void OnCreated() => Delay(EntranceSeconds, OnAnimationComplete);
}
