namespace Quellmark.Game.Menus;

// Handing the player over into survival or the tournament.
public sealed partial class MainMenu
{
    private const string TournamentStage = "1.3";
    private const int OutdatedForTournament = 2;

    public bool IsAvailablePlayTournament() => MapUtils.IsStagePassed(TournamentStage, Difficulty.Normal);

    public void FillTournamentData(List<PlayerTournamentData> records) => currentScene = SceneMenu.Tournament;

    public void PlaySurvival()
    {
        GameData.mode = GameMode.Survival;
        SceneFading.Instance.FadeOutAndLoadScene(StaticValue.SCENE_GAME_PLAY);
    }

    public void ShowTournament()
    {
        Sounds.PlaySfxClick();
        AskServer(forceRenew: false, reply =>
        {
            if (reply is null) Popup.Instance.ShowToastMessage("Fetching data failed", ToastLength.Long);
            else popupLoginFacebook.Shown = true;
        });
    }

    /// <summary>
    /// There is no service to sign in to. Saying so at once beats a wait that runs out with nothing, which left a new player
    /// wondering what he had done wrong.
    /// </summary>
    public void LoginFacebookToJoinTournament()
    {
        popupLoginFacebook.Shown = false;
        Popup.Instance.Show(SignInMissing, "TOURNAMENT");
    }

    public const string SignInMissing =
        "The tournament needs an online sign-in, which this version of the game does not have. Survival is open to everyone.";

    /// <param name="priceEntrance">In gems. An entry that costs none takes a ticket.</param>
    public void StartChallenge(int priceEntrance) => AskServer(forceRenew: true, reply =>
    {
        if (reply is null) Popup.Instance.Show("Data verification failed. Please try again!");
        else if (reply.code == OutdatedForTournament) AskToUpdate("Please update to the latest version to join Tournament");
        else EnterTournament(priceEntrance);
    });

    private void EnterTournament(int priceEntrance)
    {
        Profile.countPlayTournament.Set(Profile.countPlayTournament + 1);
        if (priceEntrance > 0) GameData.playerResources.ConsumeGem(priceEntrance);
        else GameData.playerResources.ConsumeTournamentTicket(1);
        PlaySurvival();
        FirebaseAnalyticsHelper.LogEvent("N_StartTournament", $"Times={Profile.countPlayTournament}");
    }

    private void AskServer(bool forceRenew, Action<MasterInfoResponse?> answered)
    {
        Popup.Instance.ShowInstantLoading();
        MasterInfo.Instance.StartGetData(forceRenew, reply =>
        {
            Popup.Instance.HideInstantLoading();
            if (!IsDestroyed) answered(reply);
        });
    }
}
