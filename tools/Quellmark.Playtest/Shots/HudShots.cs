namespace Quellmark.Playtest;

/// <summary>The controls and the screens of a stage.</summary>
internal sealed class HudShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("hud-play", game =>
        {
            game.EnterArena().Tap(Control.Grenade).RunFor(0.5f).Hold(Control.Right, Control.Fire);
            GameData.selectingBoosters.AddRange([BoosterType.Hp, BoosterType.Damage]);
            UIController.Instance.ActiveBoosters();
            UIController.Instance.groupSkill.Shown = true;
            UIController.Instance.ShowArrowGo(true);
            GameController.Instance.Player.TakeDamage(70);
            GameController.Instance.PostEvent(EventID.GetComboKill, 14);
        }, 0.3f),
    ];
}
