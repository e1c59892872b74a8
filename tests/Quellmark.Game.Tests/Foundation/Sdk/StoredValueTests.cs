/*
 * Checks that a stored value survives a save and a reload as readable text. Check takes a factory,
 * not an object, because a fresh instance has to read the key again each time. The bit mask is
 * checked through an integer opened on the same key.
 */
namespace Quellmark.Game.Tests.Foundation;

public sealed class StoredValueTests : ProfileTest
{
    [Fact]
    public void EachTypeKeepsItsTextFormAndFallsBackWhenItIsUnreadable()
    {
        Check(() => new BoolProfileData("v", true, Cipher), false, "False");
        Check(() => new IntProfileData("v", 7, Cipher), int.MinValue, "-2147483648");
        Check(() => new LongProfileData("v", 7, Cipher), long.MaxValue, "9223372036854775807");
        Check(() => new FloatProfileData("v", 1, Cipher), 0.00001f, "1E-05");
        Check(() => new DoubleProfileData("v", 1, Cipher), double.NegativeInfinity, "-Infinity");
        Check(() => new DateTimeProfileData("v", default, Cipher), new DateTime(2026, 3, 2, 17, 4, 5), "03/02/2026 17:04:05");
        Check(() => new Vector3ProfileData("v", Vector3.One, Cipher), new Vector3(0.5f, -2, 3), "0.5,-2,3");
        Check(() => new RectProfileData("v", default, Cipher), new Rect(1, 2, 3, 4), "1,2,3,4");
    }

    [Fact]
    public void ABitMaskIgnoresBitsItDoesNotHave()
    {
        var mask = new IntBitMaskProfileData("v", 1, Cipher);
        mask.turnOn(3);
        mask.turnOn(40);
        mask.turnOff(0);
        // C# takes an int shift modulo 32, so 1 << 35 is 1 << 3: unchecked, this would clear the
        // bit just turned on. The mask goes from 1 to 9 to 8.
        mask.turnOff(35);
        Assert.Equal((8, true, false), (new IntProfileData("v", 0, Cipher).data, mask.isOn(3), mask.isOn(35)));
    }

    private void Check<T>(Func<BaseProfileDataType<T>> open, T value, string text)
    {
        ProfileManager.DeleteAll();
        T defaultValue = open();
        open().Set(value);
        ProfileManager.SaveAll();
        Assert.Equal((text, value), (Committed("v"), open().data));

        // Not valid for the types above, so the default must come back.
        Store("v", "9,x,9");
        Assert.Equal(defaultValue, open().data);
    }
}
