namespace Quellmark.Game.Tests.Foundation;

public sealed class UserProfileTests : ProfileTest
{
    [Fact]
    public void AFirstStartLeaves59EntriesAndASecondChangesNone()
    {
        var first = Disk.Read();
        Assert.Equal(59, first.Count);
        Assert.All(first, entry => Assert.NotNull(Cipher.Decrypt((string)entry.Value)));
        Assert.Equal(("-1", "11/09/1991 00:00:00"), (Committed("gun_special_id"), Committed("data_last_login")));

        Start();
        Runtime.Quit();

        Assert.Equal(first, Disk.Read());
        Assert.Equal(1, Disk.WriteCount);
        Assert.Empty(Disk.KeptCopies);
    }

    [Fact]
    public void ABackupBringsThePlayerBackButNotTheDevice()
    {
        GameData.playerResources.ReceiveMedal(12);
        Profile.gunSpecialId.Set(103);
        Profile.dateLastLogin.Set(new DateTime(2026, 2, 3));
        Profile.soundVolume.Set(0.25f);
        Profile.isShowRateMap3.Set(true);
        var backup = Profile.GetRawUserProfileJsonString();
        ProfileManager.DeleteAll();
        Start();
        Assert.Equal(-1, Profile.gunSpecialId);

        ProfileManager.Load(RecordJson.TryRead<RawUserProfile>(backup));
        Start();

        Assert.Equal(backup, Profile.GetRawUserProfileJsonString());
        Assert.Equal((12, 103), (GameData.playerResources.medal, Profile.gunSpecialId.data));
        Assert.Equal((1f, false), (Profile.soundVolume.data, Profile.isShowRateMap3.data));
    }
}
