namespace Quellmark.Game.Stage;

/// <summary>The pause screen, with a reminder of the keys of the mode that is played.</summary>
internal static class HudPauseLayout
{
    public static Widget Build(HudPause hud) => Kit.Group(hud.popupPause = Kit.Dialog("PAUSED",
        hud.stageNameId = Kit.Title("SURVIVAL", 28, Theme.PaleGold),
        Kit.Inset().Around(Kit.Grid(columns: 2, gap: 6, Keys(hud)), 18),
        Kit.Footer(
            hud.popupPauseCampaign = Kit.Footer(Leave(hud), Kit.Button("RETRY", Tone.Blue, hud.Retry, Icons.Retry, 68)),
            hud.popupPauseSurvival = Leave(hud),
            Kit.PrimaryButton("RESUME", hud.Resume, Icons.Play).Keyed(Key.Escape, Key.Enter))).Hidden())
        .Named("Pause").Having(hud);

    /// <summary>Both modes' keys, of which the pause screen shows those that do something in the mode that is played.</summary>
    private static Widget[] Keys(HudPause hud)
    {
        hud.keysCampaign = [Hint(Icons.Heart, "MEDKIT", Key.H)];
        hud.keysSurvival =
        [
            Hint(Icons.Gift, "SUPPORT", SurvivalLayout.SupportKey),
            // An item's key works only in the row that the support key opens, so each is told after that key.
            .. SurvivalLayout.Supports.Select(item => Hint(item.Icon, item.Name, After(SurvivalLayout.SupportKey, item.Key))),
        ];
        return
        [
            Hint(Icons.Hero, "MOVE AND AIM", Key.W, Key.A, Key.S, Key.D), Hint(Icons.Gun, "SWITCH GUN", Key.Q),
            Hint(Icons.Fire, "FIRE", Key.J, Key.Z), Hint(Icons.Crosshair, "AUTO FIRE", Key.F),
            Hint(Icons.Jump, "JUMP", Key.K, Key.X, Key.Space), Hint(Icons.Bolt, "SKILL", Key.E),
            Hint(Icons.Grenade, "GRENADE", Key.L, Key.C), .. hud.keysCampaign, .. hud.keysSurvival,
        ];
    }

    private static KitButton Leave(HudPause hud) => Kit.Button("LEAVE", Tone.Orange, hud.Leave, Icons.Home, 68);

    /// <param name="keys">Any of them does it.</param>
    private static Widget Hint(Sprite icon, string action, params Key[] keys) => Hint(icon, action, Kit.Row(2, keys.Select(Kit.Keycap)));

    private static Widget Hint(Sprite icon, string action, Widget keys) => Kit.Box(310, 40,
        Kit.Row(10, Kit.Icon(icon, 34), Kit.Caption(action, 16, Theme.Cream)).At(Anchor.Left, 8),
        keys.At(Anchor.Right, -14));

    private static Widget After(Key first, Key then) =>
        Kit.Row(5, Kit.Keycap(first), Kit.Caption("THEN", 13, Theme.Muted), Kit.Keycap(then));
}
