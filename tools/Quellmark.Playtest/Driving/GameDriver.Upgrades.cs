namespace Quellmark.Playtest;

// Ways around the upgrade screens.
public sealed partial class GameDriver
{
    /// <summary>On the weapon screen, opens a weapon's tab, scrolls to its row and clicks it.</summary>
    public GameDriver SelectWeapon(int id)
    {
        var screen = Menu.upgradeWeapon;
        Click(screen.tabs.First(tab => tab.rack.Rows.Any(row => row.id == id)).button);
        screen.scroller.Reveal(screen.currentWeaponData.FindIndex(weapon => weapon.id == id));
        return RunFrames(1).Click(screen.FindCell(id)!.bg);
    }

    /// <summary>Enters the menu with a full purse, and with every weapon, the hero and his skills at their last levels.</summary>
    public GameDriver OwnEverything()
    {
        Popup.Instance.setting.MaxData();
        foreach (var skill in GameData.staticZarvoSkillData) GameData.playerZarvoSkills[skill.zarvoId][skill.id] = skill.maxLevel;
        GameData.playerZarvoSkills.Save();
        return RunUntilScene(StaticValue.SCENE_MENU).RunFor(1);
    }
}
