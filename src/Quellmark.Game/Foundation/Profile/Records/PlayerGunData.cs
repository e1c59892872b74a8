namespace Quellmark.Game.Foundation;

/// <summary>An owned gun. Only special guns hold ammunition.</summary>
public sealed class PlayerGunData : OwnedWeapon
{
    public int ammo;
}

/// <summary>The guns that the player owns.</summary>
public sealed class _PlayerGunData : OwnedWeapons<_PlayerGunData, PlayerGunData>, IPlayerRecord
{
    public static StringProfileData Entry => ProfileManager.userProfile.playerGunData;

    public int GetGunLevel(int id) => LevelOf(id);

    public int GetGunAmmo(int id) => TryGetValue(id, out var gun) ? gun.ammo : 0;

    public void SetGunAmmo(int id, int ammo) => Change(id, gun => gun.ammo = ammo);

    public void IncreaseGunLevel(int id) => IncreaseLevel(id);

    public int GetNumberOfNormalGun() => Keys.Count(id => GameData.staticGunData.GetData(id) is { isSpecialGun: false });

    public int GetNumberOfSpecialGun() => Keys.Count(id => GameData.staticGunData.GetData(id) is { isSpecialGun: true });

    /// <summary>Grants a gun. One already owned is paid out in gems or, if it has no gem value, in levels.</summary>
    public void ReceiveNewGun(int id)
    {
        if (GameData.staticGunData.GetData(id) is not { } kind)
        {
            return;
        }

        if (!TryGetValue(id, out var gun))
        {
            var ammo = kind.isSpecialGun ? GameData.staticGunData.GetBaseStats(id, 1).Ammo : 0;
            Add(id, new PlayerGunData { id = id, level = 1, ammo = ammo, isNew = true });
        }
        else if (GameData.gunValueGem.TryGetValue(id, out var gems))
        {
            GameData.playerResources.ReceiveGem(gems);
            SoundManager.Instance.PlaySfx(StaticValue.SOUND_SFX_PURCHASE_SUCCESS);
        }
        else
        {
            UpgradeForDuplicate(gun, kind.upgradeInfo.Count);
        }

        this.Save();
    }
}
