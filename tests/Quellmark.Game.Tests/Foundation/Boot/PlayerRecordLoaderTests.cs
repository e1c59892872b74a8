/*
 * Puts damaged, old or outdated records into the save, starts the game again and checks both what
 * it loaded and what it wrote back. Keys and values are stored encrypted, so a test that edits the
 * save directly has to go through Cipher. Each Start plays a launch: it reads the records that the
 * lines before it left, which is why the order of Store, Start and the checks matters.
 */
using static Quellmark.Game.Foundation.GameData;

namespace Quellmark.Game.Tests.Foundation;

public sealed class PlayerRecordLoaderTests : ProfileTest
{
    private const string OldProgress = "player_campaign_progress_data";
    private const string StageProgress = "player_campaign_stage_progress_data";

    /// <summary>
    /// "edited" and "truncated" are instructions for spoiling the stored text. The other values are
    /// encrypted as they stand, so they decrypt well but hold a wrong or broken record.
    /// </summary>
    [Theory]
    [InlineData("player_resources_data", "edited")]
    [InlineData("player_resources_data", "truncated")]
    [InlineData("player_resources_data", """{"coin":""")]
    [InlineData("player_resources_data", """{"coin":"many"}""")]
    [InlineData("player_profile", "null")]
    [InlineData("player_gun_data", "[1,2]")]
    [InlineData("player_gun_data", """{"0":null}""")]
    [InlineData("player_melee_weapon_data", """{"600":{}}""")]
    [InlineData("player_zarvo_skill_data", """{"0":null}""")]
    [InlineData("player_booster_data", """{"Wings":1}""")]
    [InlineData("player_daily_quest_data", "[null]")]
    [InlineData("player_achievement_data", """{"KILL_ENEMY":null}""")]
    [InlineData(StageProgress, """{"1.1":[true]}""")]
    [InlineData(OldProgress, "edited")]
    [InlineData(OldProgress, """{"7":{"stageProgress":{"1.1":[true]}}}""")]
    public void ADamagedEntryCostsThatRecordOnlyAndACopyIsKept(string tag, string damage)
    {
        var key = Cipher.Encrypt(tag);
        // What a new player's record looks like, and so what a lost one must fall back to.
        var seed = Runtime.Store.GetString(key);
        // Gives several records values of their own, so that a loss that spreads beyond the
        // damaged entry is noticed.
        playerResources.ReceiveCoin(777);
        playerGuns.SetGunAmmo(0, 5);
        playerBoosters.Receive(BoosterType.Speed, 4);
        playerCampaignStageProgress["1.2"] = [true, false, false];
        playerCampaignStageProgress.Save();
        Start();
        var expected = Disk.Read();
        var good = (string)expected[key];
        // The save expected in the end: everything as it was, with just the damaged entry back at
        // its first value.
        expected[key] = seed;
        var damaged = damage switch
        {
            "edited" => "x" + good[1..],
            "truncated" => good[..^8],
            _ => Cipher.Encrypt(damage),
        };
        Runtime.Store.SetString(key, damaged);

        // The second start must find a sound save: one kept copy and one log line show that the
        // damage was dealt with once.
        Start();
        Start();

        Assert.Equal(expected, Disk.Read());
        Assert.Equal(damaged, Assert.Single(Disk.KeptCopies)[key]);
        Assert.Single(LogLines, line => line.Contains("cannot be read"));
    }

    [Fact]
    public void LosingTheGunsAlsoUnequipsThem()
    {
        // Equips a normal and a special gun that will no longer be owned. They must fall back to
        // gun 0 and to -1.
        Profile.gunNormalId.Set(2);
        Profile.gunSpecialId.Set(103);
        Store("player_gun_data", "?");

        Start();

        Assert.Equal((0, -1), (Profile.gunNormalId.data, Profile.gunSpecialId.data));
    }

    [Fact]
    public void TheOldCampaignFormatMigratesOnce()
    {
        // This entry in the new format is replaced by the migration, which is why 3.8 is missing
        // below.
        Store(StageProgress, """{"3.8":[true,true,true]}""");
        Store(OldProgress, """{"Normal":{"stageProgress":{"1.1":[true],"1.2":[false]}},"Hard":{"stageProgress":{"1.1":[]}}}""");

        Start();
        // A stage counts as won on a difficulty when it is listed there, whatever its flags: 1.1
        // stands under Normal and Hard and gives true, true, false, while 1.2 stands under Normal
        // alone.
        Assert.Equal("""{"1.1":[true,true,false],"1.2":[true,false,false]}""", Committed(StageProgress));
        Assert.Equal("", Committed(OldProgress));

        // Progress made after the migration would be lost if the next start migrated again; the
        // emptied old record prevents that.
        playerCampaignStageProgress["1.3"] = [true, false, false];
        playerCampaignStageProgress.Save();
        Start();
        Assert.Equal(["1.1", "1.2", "1.3"], playerCampaignStageProgress.Keys);
    }

    /// <summary>
    /// Grenade 502 and achievement 999 are not in the tables. Both go, and the equipped grenade
    /// becomes 500, which the player still has.
    /// </summary>
    [Fact]
    public void WhatTheTablesNoLongerListIsDropped()
    {
        Store("grenade_id", "502");
        Store("player_grenades_data", """{"500":{"id":500,"level":2},"502":{"id":502,"level":1}}""");
        Store("player_achievement_data", """{"KILL_ENEMY":{"type":0},"999":{"type":999}}""");

        Start();

        Assert.Equal("500", Committed("grenade_id"));
        Assert.Equal([500], playerGrenades.Keys);
        Assert.Equal([AchievementType.KILL_ENEMY], playerAchievements.Keys);
    }

    /// <summary>
    /// A level in the profile proves no lesson, a won stage proves three. For guns, either an
    /// upgrade of gun 0 or owning another gun is enough.
    /// </summary>
    [Theory]
    [InlineData("player_profile", """{"level":9}""", "")]
    [InlineData(StageProgress, """{"1.1":[true,false,false]}""", "WorldMap Booster ActionInGame")]
    [InlineData("player_zarvo_data", """{"0":{"id":0,"level":2}}""", "Character")]
    [InlineData("player_gun_data", """{"0":{"id":0,"level":2}}""", "Weapon")]
    [InlineData("player_gun_data", """{"107":{"id":107,"level":1}}""", "Weapon")]
    public void ProgressShowsWhichLessonsWereDone(string tag, string record, string lessons)
    {
        Store(tag, record);

        Start();

        Assert.Equal(lessons, string.Join(' ', Enum.GetValues<TutorialType>().Where(playerTutorials.IsCompletedStep)));
    }

    [Theory]
    [InlineData(true, "isPurchasedStarterPack isPurchasedPackLetThereBeFire")]
    [InlineData(false, "")]
    public void OwnedGunsShowWhichPacksWereTakenOnlyInASaveFromBeforeThePacksFlags(bool isOldSave, string taken)
    {
        Store("player_gun_data", """{"0":{"id":0,"level":1},"1":{"id":1,"level":1},"108":{"id":108,"level":1}}""");
        // The game is shut down before the save is edited on the disk directly, past the running
        // store.
        Runtime.Quit();
        var save = Disk.Read();
        if (isOldSave)
        {
            // Keys must be decrypted to be recognised, and one that yields null is passed over.
            // The matches are listed first, because the loop removes from the same dictionary.
            foreach (var key in save.Keys.Where(key => Cipher.Decrypt(key)?.StartsWith("is_purchased_") is true).ToList())
            {
                save.Remove(key);
            }
        }

        Disk.WriteAsync(save);
        Start();
        Assert.Equal(taken, TakenPacks());

        // A gun that comes later, even in the same run, leaves its pack to be taken.
        playerGuns.ReceiveNewGun(StaticValue.GUN_ID_LASER);
        // Loads once more within the run and then in a new one; neither may take the new gun for a
        // sign that its pack was bought.
        PlayerRecordLoader.LoadPlayerData();
        Start();
        Assert.Equal(taken, TakenPacks());
    }

    private static string TakenPacks()
    {
        var raw = Profile.GetRawUserProfile();
        // Finds by reflection the public fields that are true and joins their names, so any other
        // flag that was set would show up as well.
        return string.Join(' ', raw.GetType().GetFields().Where(f => f.GetValue(raw) is true).Select(f => f.Name));
    }
}
