/*
 * Runs the booster screen: Open fills every section from the saved game data, events keep them
 * current while the player shops, and ClosePowerUpAndStartGame spends the chosen boosters and
 * announces the start. The choice itself is in GameData.selectingBoosters, which the BoosterButton
 * cards change. HudSelectBoosterLayout must have filled the widget fields before Open is called.
 */
namespace Quellmark.Game.Stage;

/// <summary>The screen before a campaign stage, where boosters are chosen and bought and the special gun is refilled.</summary>
public sealed partial class HudSelectBooster : Component
{
    public Widget popup = null!;
    public Text textCoin = null!, textGem = null!, textZarvoLevel = null!, textGrenadeQuantity = null!;
    public Text textBoosterName = null!, textBoosterDescription = null!, textIntroduce = null!;
    public Text textStageNameId = null!, textDifficulty = null!;
    public BoosterIcons selectedBoosters = null!;
    public BoosterButton[] boosterButtons = [];
    public Button btnStart = null!;

    private static UserProfile Profile => ProfileManager.userProfile;

    public void Open()
    {
        popup.Shown = true;
        SetCoinAndGem();
        SetPlayerInfo();
        SetBuyAmmoInfo();
        SetActiveBoosters();
        ShowGuideText(true);
        SetStageInfo();
        CheckTutorial();
    }

    public void Close() => popup.Shown = false;

    public void ClosePowerUpAndStartGame()
    {
        Close();
        // Takes one of each chosen booster from the stock. The choice itself is not cleared but
        // saved below, and a BoosterButton drops a type on its next Load if none is left.
        GameData.selectingBoosters.ForEach(type => GameData.playerBoosters.Consume(type, 1));
        SoundManager.Instance.PlaySfx(StaticValue.SOUND_SFX_START_MISSION);
        GameData.selectingBoosters.Save();
        this.PostEvent(EventID.SelectBoosterDone);
        if (GameData.isShowingTutorial)
        {
            // TutorialStep listens for this and completes the lesson of the given type, whichever
            // sub-step it stands at.
            this.PostEvent(EventID.CompleteStep, TutorialType.Booster);
        }
    }

    public void Home() => UIController.Instance.BackToMainMenu();

    /// <summary>
    /// Coins spent on a booster or on ammo both arrive through ConsumeCoin, so the purse and the
    /// refill price are refreshed in one place. BuyBooster also comes for grenades, whose count
    /// SetPlayerInfo redraws.
    /// </summary>
    protected override void OnCreated()
    {
        this.RegisterListener<StaticBoosterData>(EventID.SelectBooster, Describe);
        this.RegisterListener<int>(EventID.ConsumeCoin, OnConsumeCoin);
        this.RegisterListener<BoosterType>(EventID.BuyBooster, type =>
        {
            SetPlayerInfo();
            Describe(GameData.staticBoosterData[type]);
        });
    }

    private void SetCoinAndGem() =>
        (textCoin.Value, textGem.Value) = ($"{GameData.playerResources.coin:n0}", $"{GameData.playerResources.gem:n0}");

    private void SetPlayerInfo()
    {
        textZarvoLevel.Value = HudTexts.HeroLevel;
        textGrenadeQuantity.Value = HudTexts.Times(GameData.playerGrenades.GetQuantityHave(Profile.grenadeId));
    }

    private void SetActiveBoosters() => selectedBoosters.Show(GameData.selectingBoosters);

    /// <summary>
    /// The guide and the booster's name and description take turns: the guide shows from Open until
    /// the first booster is tapped or bought.
    /// </summary>
    private void ShowGuideText(bool isShown) =>
        (textIntroduce.Shown, textBoosterName.Shown, textBoosterDescription.Shown) = (isShown, !isShown, !isShown);

    private void SetStageInfo()
    {
        var (id, difficulty) = GameData.currentStage;
        textStageNameId.Value = $"STAGE {id}";
        (textDifficulty.Value, textDifficulty.Color) = ($"{difficulty}".ToUpperInvariant(), HudTexts.DifficultyColor(difficulty));
    }

    /// <summary>The lesson buys a coin magnet. Like the menu's lessons, it is never given to one who could not follow it.</summary>
    private static void CheckTutorial()
    {
        var lessons = GameData.playerTutorials;
        // With a special gun the lesson is passed over but not marked complete, so a later visit
        // without one can still give it.
        if (lessons.IsCompletedStep(TutorialType.Booster) || HasSpecialGun) return;
        if (GameData.playerResources.coin >= GameData.staticBoosterData[BoosterType.CoinMagnet].price)
        {
            UIController.Instance.tutorialGamePlay.ShowTutorialBooster();
        }
        else
        {
            // With too few coins for the magnet the lesson counts as done and is not offered
            // again, even once the player could pay.
            lessons.SetComplete(TutorialType.Booster);
        }
    }

    private void Describe(StaticBoosterData booster)
    {
        ShowGuideText(false);
        (textBoosterName.Value, textBoosterDescription.Value) = (booster.boosterName, booster.description);
        // The cards change the choice before they post their events, so the row of icons is
        // already right when read here.
        SetActiveBoosters();
    }

    private void OnConsumeCoin(int amount)
    {
        SetCoinAndGem();
        // Fewer coins may put the refill out of reach, so its button and price colour are judged
        // again.
        SetBuyAmmoInfo();
        ResourcesChangeText.Take().Active(isReceive: false, amount, textCoin.ScreenRect.Center, popup);
    }
}
