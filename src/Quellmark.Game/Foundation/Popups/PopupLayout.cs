/*
 * Builds the widgets that Popup drives and hands them back by writing straight into the popup's
 * own fields as each is made. Build runs when the kept popup is created and puts notices, loading
 * screens and toasts on separate canvases. Input goes the other way: buttons are bound to the
 * popup's Yes, No and consent methods, which run the stored callbacks. The notice dialog and the
 * consent dialog start hidden and wait for the popup to show them.
 */
namespace Quellmark.Game.Foundation;

/// <summary>What the <see cref="Popup"/> looks like.</summary>
internal static class PopupLayout
{
    private const float TextWidth = 520;
    private const float ButtonWidth = 190;
    private const int RewardCellCount = 5;

    public static void Build(Popup popup)
    {
        Canvas[] canvases =
        [
            new Canvas("Notices", CanvasOrder.Popup)
                .With(
                SettingLayout.Settings(out popup.setting), SettingLayout.RatePrompt(out popup.rate),
                Notice(popup), Consent(popup), LoadingLayout.Instant(out popup.instantLoading)),
            new Canvas("Loading", CanvasOrder.Loading).With(LoadingLayout.Full(out popup.loading)),
            new Canvas("Toasts", CanvasOrder.Toast).With(popup.toast = new Toast()),
        ];
        // Hung under the popup's own object, the canvases stay with it from scene to scene.
        foreach (var canvas in canvases) popup.Object.AddChild(canvas.Object);
    }

    private static Dialog Notice(Popup popup)
    {
        // OK is bound to Yes as well, so a notice with one button still runs its yesCallback. The
        // text body and the reward list share this dialog; OpenNotice shows one and hides the
        // other.
        popup.noticePopup = Kit.Dialog("NOTICE",
            Kit.Box(TextWidth, 0),
            popup.textContent = Kit.Body("", TextWidth, 24),
            popup.rewardPopup = Rewards(popup),
            Kit.Box(0, 0),
            Kit.Footer(
                popup.btnNo = Kit.Button("NO", Tone.Orange, popup.No, height: 68).Wide(ButtonWidth),
                popup.btnYes = Kit.PrimaryButton("YES", popup.Yes).Wide(ButtonWidth),
                popup.btnOk = Kit.PrimaryButton("OK", popup.Yes).Wide(ButtonWidth).Keyed(Key.Enter)));
        popup.textTitle = popup.noticePopup.Title;
        popup.noticePopup.Content.Gap = 14;
        return popup.noticePopup.Hidden();
    }

    private static Stack Rewards(Popup popup)
    {
        var cells = Kit.RewardRow(out popup.rewardCells, RewardCellCount, size: 108);
        // The value rises by 0.08 with each cell, from 0.12 for index 0 to 0.44 for index 4, so no
        // two of them match.
        foreach (var (index, cell) in popup.rewardCells.Index()) cell.Object.Get<Widget>()!.PoppingIn(0.12f + 0.08f * index);
        return Kit.Column(16,
            popup.textRewardContent = Kit.Body("", TextWidth, 24),
            Kit.Inset().Sized(640, 170).With(
                Kit.Group(Kit.Rays(Theme.Gold.WithAlpha(0.5f), 720), Kit.Glow(Theme.Gold.WithAlpha(0.4f), 420)).Fill(5).Clipped(),
                cells));
    }

    private static Widget Consent(Popup popup) => popup.privacy = Kit.Dialog("YOUR CHOICE",
        Kit.Icon(Icons.Shield, 84),
        Kit.Body("MAY THE ADVERTISEMENTS THAT YOU SEE BE CHOSEN TO SUIT YOU? THE GAME PLAYS THE SAME EITHER WAY.", TextWidth, 22),
        Kit.Footer(
            Kit.Button("NO THANKS", Tone.Blue, popup.PrivacyDisagree, height: 68).Wide(230),
            Kit.Button("I AGREE", Tone.Blue, popup.PrivacyAgree, height: 68).Wide(230))).Hidden();
}
