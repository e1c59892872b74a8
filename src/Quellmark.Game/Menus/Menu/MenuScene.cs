namespace Quellmark.Game.Menus;

/// <summary>The menu scene: full-screen pages under the header, and dialogs over it.</summary>
internal static class MenuScene
{
    public static void Build()
    {
        var (menu, shop) = (new MainMenu(), new ShopIAP());
        Scene.Add(new SceneObject("Menu").Add(menu).Object.With(
            new Canvas("Pages").With(
                menu.panelMainMenu = MainMenuLayout.Build(menu, out var offer, out var giftBadge),
                menu.panelSelectStage = new MenuPage("CAMPAIGN", WorldMapLayout.Build(out var stageInformation)),
                menu.panelWeapon = new MenuPage("WEAPONS", WeaponScreenLayout.Build(menu)),
                menu.panelSoldier = new MenuPage("HERO", HeroScreenLayout.Build(menu)),
                menu.panelSkillTree = new MenuPage("SKILLS", SkillTreeLayout.Build(menu)),
                menu.panelQuests = new MenuPage("QUESTS", QuestsLayout.Build(out var quests)),
                menu.panelIap = new MenuPage("SHOP", ShopLayout.Build(shop)).Having(shop)),
            new Canvas("Header", CanvasOrder.Header).With(Header(menu)),
            new Canvas("Dialogs", CanvasOrder.Dialog).With(
                stageInformation,
                menu.panelStarterPack = OfferLayout.Starter(shop, () => menu.ShowStarterPack(false)),
                OfferLayout.Special(shop, menu.specialOfferController = offer),
                FreeGiftLayout.Build(out menu.freeGiftController, giftBadge),
                menu.panelDailyGift = DailyGiftLayout.Build(menu.HideDailyGift),
                menu.popupLoginFacebook = SignIn(menu),
                TournamentLayout.Build(out menu.hudTournamentRanking))));

        quests.Claimed += menu.CheckNotificationQuests;
        Scene.Add(TutorialLessons.Menu(menu, quests).Object);

        // Last, so that everything above is listening when it announces a new day.
        Scene.Add(new DailyChecker());
    }

    private static Widget Header(MainMenu menu)
    {
        var (back, title) = (Kit.BackButton(menu.Back).Wide(142), Kit.Title("", 28, Theme.Muted).Wide(190).At(Anchor.Right));
        var settings = Kit.Button("SETUP", Tone.Blue, menu.ShowSetting, Icons.Settings, 54).Wide(142).Named("Settings");
        MenuPage[]? pages = null;
        return HeaderLayout.Build(out _, Kit.Group(settings, back), title, menu.ShowBuyCoinPack, menu.ShowBuyGemPack).Moving(_ =>
        {
            pages ??= [.. Scene.FindAll<MenuPage>(evenHidden: true)];
            var top = MenuPage.Topmost(pages);
            (title.Value, back.Shown, settings.Shown) = (top?.Title ?? "BASE CAMP", top is not null, top is null);
        });
    }

    private static Dialog SignIn(MainMenu menu) => Kit.Dialog("TOURNAMENT",
        Kit.Row(22,
            Kit.Well(Tone.Violet).Sized(140).With(Kit.Picture("menu/emblems/trophy").Tall(124)),
            Kit.Body("SIGN IN TO JOIN THE WEEKLY TOURNAMENT AND SEE HOW YOUR SURVIVAL SCORE RANKS.", 380, 22).AlignLeft()),
        Kit.Button("SIGN IN", Tone.Blue, menu.LoginFacebookToJoinTournament, height: 68).Wide(260))
        .Toned(Tone.Violet).Closable(() => menu.popupLoginFacebook.Shown = false).Hidden();

    private static SceneObject With(this SceneObject root, params Canvas[] canvases)
    {
        foreach (var canvas in canvases) root.AddChild(canvas.Object);
        return root;
    }
}

/// <summary>
/// A screen of the menu, hidden at first. While it is the topmost, the header shows its title and the back button.
/// </summary>
public sealed class MenuPage : Widget
{
    public MenuPage(string title, params IEnumerable<Widget?> content) : base(title)
    {
        Title = title;
        this.Fill().Hidden().With(Kit.Backdrop()).With(content);
    }

    public string Title { get; }

    /// <summary>The shown page that is drawn over the others, or none over the main panel.</summary>
    /// <param name="pages">Every page, in the order in which they are drawn.</param>
    public static MenuPage? Topmost(MenuPage[] pages) => Array.FindLast(pages, static page => page.Shown);
}
