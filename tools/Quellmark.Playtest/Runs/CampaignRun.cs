using System.Globalization;
using System.Text.Json.Serialization;

namespace Quellmark.Playtest;

/// <summary>
/// The whole campaign on Normal from a new profile, as a player would take it: through the title and the menus by clicks,
/// each stage played by the autoplayer, what it earns spent on the hero and his guns between stages, and a lost stage tried
/// again after one more run of the stage before it. No shop pack is taken and no revive bought. Each stage prints as a line
/// of JSON, and the whole as a last one.
/// </summary>
public sealed record CampaignRun(int Seed = 1)
{
    /// <summary>Tries of one stage after which the campaign counts as lost there.</summary>
    private const int MostTries = 5;

    private const float StuckAfter = 60, LongestStage = 900;

    [JsonPropertyOrder(-1)] public string Run { get; } = "campaign";
    public string Result { get; private set; } = "error";
    public int StagesWon { get; private set; }
    public int Tries { get; private set; }
    public double GameMinutes { get; private set; }
    public int HeroLevel { get; private set; }
    public string? Gun { get; private set; }
    public int Coins { get; private set; }
    public int Errors { get; private set; }
    public string? Error { get; private set; }

    internal static bool Command(Arguments arguments)
    {
        var allWon = true;
        foreach (var seed in arguments.Seeds)
        {
            var run = new CampaignRun(seed).Play(line => Console.WriteLine(line));
            Console.WriteLine(run);
            allWon &= run.Result == StageRun.Won;
        }

        return allWon;
    }

    /// <param name="report">Hears a line for every try of a stage.</param>
    public CampaignRun Play(Action<string> report)
    {
        using var game = new GameDriver(Seed);
        var began = Time.Now;
        var stage = "title";
        try
        {
            var menu = new MenuHands(game);
            menu.EnterFromTitle();
            string? lastWon = null;
            foreach (var row in GameData.staticCampaignStageData)
            {
                stage = row.stageNameId;
                var won = false;
                for (var attempt = 1; attempt <= MostTries && !won; attempt++)
                {
                    // A player who keeps losing plays the stage before once more, for the coins to grow stronger with.
                    if (attempt > 1 && lastWon is not null) report(PlayOnce(game, menu, lastWon, attempt: 0).ToString());
                    menu.SpendFor(stage);
                    var line = PlayOnce(game, menu, stage, attempt);
                    report(line.ToString());
                    (won, Tries) = (line.Result == StageRun.Won, Tries + 1);
                }

                lastWon = stage;

                if (!won)
                {
                    Result = "lost";
                    break;
                }

                StagesWon++;
            }

            Result = Result == "lost" ? Result : StageRun.Won;
        }
        catch (Exception fault)
        {
            (Errors, Error) = (1, $"at {stage}: {fault}");
        }

        (GameMinutes, HeroLevel, Gun, Coins) = (Math.Round((Time.Now - began) / 60, 1), HeroInHand(), GunInHand(),
            GameData.playerResources.coin);
        return this;
    }

    private static int HeroInHand() => GameData.playerZarvos[ProfileManager.userProfile.zarvoId].level;

    /// <summary>The normal gun that the hero carries, and its level.</summary>
    private static string? GunInHand() =>
        GameData.playerGuns.GetValueOrDefault(ProfileManager.userProfile.gunNormalId.data) is { } gun
            ? $"{GameData.staticGunData[gun.id].gunName} {gun.level}"
            : null;

    private static StageTry PlayOnce(GameDriver game, MenuHands menu, string stage, int attempt)
    {
        menu.OpenStage(stage);
        game.RunUntilScene(StaticValue.SCENE_GAME_PLAY).RunFor(0.5f);
        menu.SkipLessons();
        game.StartStage();
        using var pilot = new Pilot(game);
        var campaign = GameController.Instance.Campaign;
        var began = Time.Now;
        while (campaign.IsWon is null && Time.Now - began < LongestStage
            && !(pilot.Player?.SecondsWithoutProgress > StuckAfter))
        {
            game.TryRunUntil(() => campaign.IsWon is not null || game.CanClick("REVIVE"), seconds: 1);
            if (game.CanClick("REVIVE")) game.Click("close");
            menu.SkipLessons();
        }

        var result = campaign.IsWon switch { true => StageRun.Won, false => "lost", null => "stuck" };
        var line = new StageTry(stage, attempt, result, Math.Round(Time.Now - began, 1), Math.Round(pilot.LowestHealth, 2),
            Math.Round(pilot.DamageTaken, 2), HeroInHand(), GunInHand());
        menu.LeaveStage(finished: campaign.IsWon is not null);
        return line;
    }

    public override string ToString() => ReportLine.Of(this);
}

/// <summary>One try of one stage in a campaign run; try 0 is a replay of a stage already won.</summary>
public sealed record StageTry(
    string Stage, int Try, string Result, double GameSeconds, double LowestHealth, double DamageTaken, int HeroLevel, string? Gun)
{
    [JsonPropertyOrder(-1)] public string Run { get; } = "campaign-stage";

    public override string ToString() => ReportLine.Of(this);
}

/// <summary>What a player does in the menus between stages, by clicks alone.</summary>
internal sealed class MenuHands(GameDriver game)
{
    /// <summary>Clicks on one screen after which it counts as done, so that nothing loops for ever.</summary>
    private const int MostClicks = 60;

    private const string Skip = "SKIP";

    private static readonly string[] Dismissals = ["COLLECT", "SEE YOU TOMORROW", "OK", "LATER", "Close advertisement", Skip, "close"];

    public void EnterFromTitle()
    {
        if (game.TryRunUntil(() => game.CanClick("CONTINUE"), 3)) game.Click("CONTINUE");
        game.Click("Play").RunUntilScene(StaticValue.SCENE_MENU).RunFor(1);
        ClearGreetings();
    }

    /// <summary>Takes what greets the player in the menu: the daily gift is taken, offers and notices closed.</summary>
    public void ClearGreetings()
    {
        for (var clicks = 0; clicks < MostClicks; clicks++)
        {
            game.RunFor(0.4f);
            var dismissal = Dismissals.FirstOrDefault(game.CanClick);
            if (dismissal is null && !game.Menu.panelMainMenu.Shown && game.CanClick("BACK")) dismissal = "BACK";
            if (dismissal is null) return;
            game.Click(dismissal);
        }
    }

    /// <summary>Skips whatever lesson is on show. The player here knows the game, and a lesson holds the rest of the screen.</summary>
    public void SkipLessons()
    {
        for (var clicks = 0; clicks < MostClicks && game.CanClick(Skip); clicks++) game.Click(Skip).RunFor(0.3f);
    }

    /// <summary>
    /// From the main panel, through the world map, to the stage's booster screen on Normal. The map opens on the latest
    /// stage, so the replay of the last stage of the map before is a page back.
    /// </summary>
    public void OpenStage(string stage)
    {
        ClearGreetings();
        var button = $"Stage {stage}";
        game.Click("CAMPAIGN").RunFor(0.5f);
        if (!game.CanClick(button)) game.Click("Previous map").RunFor(0.5f);
        game.Click(button).RunFor(0.4f).Click("NORMAL").Click("START");
    }

    /// <summary>Goes back to the main panel from the end of a stage, or from the middle of one that was stuck.</summary>
    public void LeaveStage(bool finished)
    {
        if (!finished)
        {
            game.Tap(Control.Back).Click("LEAVE");
            if (game.TryRunUntil(() => game.CanClick("YES"), 1)) game.Click("YES");
        }
        else
        {
            for (var clicks = 0; clicks < MostClicks && !game.CanClick("Home"); clicks++)
            {
                game.RunFor(0.5f);
                if (Dismissals.FirstOrDefault(game.CanClick) is { } dismissal) game.Click(dismissal);
            }

            game.Click("Home");
        }

        game.RunUntilScene(StaticValue.SCENE_MENU).RunFor(1);
        ClearGreetings();
    }

    /// <summary>Unlocks the gun recommended for the stage when it can be afforded, and then spends coins on the cheaper upgrade of the hero or the gun while either can be paid.</summary>
    public void SpendFor(string stage)
    {
        var recommended = GameData.staticRecommendGunData[Difficulty.Normal][stage].id;
        if (GameData.playerGuns.GetValueOrDefault(recommended) is null) TryUnlock(recommended);

        for (var clicks = 0; clicks < MostClicks; clicks++)
        {
            var hero = HeroPrice();
            var gun = GunPrice();
            var coins = GameData.playerResources.coin;
            if (hero is { } h && h <= coins && (gun is not { } g0 || h <= g0 || g0 > coins)) UpgradeHero();
            else if (gun is { } g && g <= coins) UpgradeGun();
            else break;
        }

        ClearGreetings();
    }

    private void TryUnlock(int gunId)
    {
        OpenWeapons().SelectWeapon(gunId);
        var screen = game.Menu.upgradeWeapon;
        foreach (var (button, balance) in new[]
        {
            (screen.priceBuyByCoin, GameData.playerResources.coin), (screen.priceBuyByMedal, GameData.playerResources.medal),
        })
        {
            if (ButtonFinder.PointOn(button) is not null && PriceOf(button) <= balance)
            {
                game.Click(button);
                break;
            }
        }
    }

    private int? HeroPrice()
    {
        OpenHero();
        var button = game.Menu.upgradeSoldier.btnUpgrade;
        return ButtonFinder.PointOn(button) is null ? null : PriceOf(button);
    }

    private void UpgradeHero()
    {
        OpenHero();
        game.Click(game.Menu.upgradeSoldier.btnUpgrade).RunFor(0.5f);
    }

    private int? GunPrice()
    {
        OpenWeapons().SelectWeapon(ProfileManager.userProfile.gunNormalId.data);
        var button = game.Menu.upgradeWeapon.priceUpgrade;
        return ButtonFinder.PointOn(button) is null ? null : PriceOf(button);
    }

    private void UpgradeGun()
    {
        OpenWeapons().SelectWeapon(ProfileManager.userProfile.gunNormalId.data);
        game.Click(game.Menu.upgradeWeapon.priceUpgrade).RunFor(0.5f);
    }

    private void OpenHero()
    {
        if (game.Menu.panelSoldier.Shown) return;
        ClearGreetings();
        game.Click("HERO").RunFor(0.5f);
        SkipLessons();
    }

    private GameDriver OpenWeapons()
    {
        if (game.Menu.panelWeapon.Shown) return game;
        ClearGreetings();
        game.Click("WEAPONS").RunFor(0.5f);
        SkipLessons();
        return game;
    }

    /// <summary>Reads the amount on a price, as the player does.</summary>
    private static int PriceOf(PriceButton button) =>
        int.Parse(button.Price.Amount.Value, NumberStyles.AllowThousands, CultureInfo.InvariantCulture);
}
