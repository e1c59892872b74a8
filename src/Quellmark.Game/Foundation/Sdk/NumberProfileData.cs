/*
 * Gives numeric profile values their masked memory and their text form; the int, long, float and
 * double types choose the mask holder and the format. The base constructor already uses data,
 * Format and Parse, which works because captured primary constructor parameters are set before it
 * runs. The invariant culture lets a store written under one system language be read under
 * another.
 */
using static System.Globalization.CultureInfo;

namespace Quellmark.Game.Foundation;

/// <summary>A stored number, masked in memory.</summary>
public abstract class NumberProfileData<T, TWord>(
    SecuredNumber<T, TWord> secured, string format, string tag, T defaultValue, DataEncryption dataEncryption, bool isAutoInit)
    : BaseProfileDataType<T>(tag, defaultValue, dataEncryption, isAutoInit)
    where T : struct, INumber<T>
    where TWord : struct, IBinaryInteger<TWord>
{
    public override T data
    {
        get => secured.Value;
        protected set => secured.Value = value;
    }

    protected override bool IsSame(T held, T value) => held == value;

    protected override string Format(T value) => value.ToString(format, InvariantCulture);

    /// <summary>
    /// Text that is null, malformed or out of the type's range gives the default.
    /// </summary>
    protected override T Parse(string? text, T defaultValue) =>
        T.TryParse(text, InvariantCulture, out var value) ? value : defaultValue;
}

public class IntProfileData(string tag, int defaultValue, DataEncryption dataEncryption, bool isAutoInit = true)
    : NumberProfileData<int, int>(new SecuredInt(), "D", tag, defaultValue, dataEncryption, isAutoInit);

public sealed class LongProfileData(string tag, long defaultValue, DataEncryption dataEncryption, bool isAutoInit = true)
    : NumberProfileData<long, long>(new SecuredLong(), "D", tag, defaultValue, dataEncryption, isAutoInit);

/// <summary>
/// Seven significant digits are stored, so 0.12345678 reads back as 0.1234568. The mask word is an
/// int because it must be as wide as a float.
/// </summary>
public sealed class FloatProfileData(string tag, float defaultValue, DataEncryption dataEncryption, bool isAutoInit = true)
    : NumberProfileData<float, int>(new SecuredFloat(), "G7", tag, defaultValue, dataEncryption, isAutoInit);

public sealed class DoubleProfileData(string tag, double defaultValue, DataEncryption dataEncryption, bool isAutoInit = true)
    : NumberProfileData<double, long>(new SecuredDouble(), "G15", tag, defaultValue, dataEncryption, isAutoInit);

/// <summary>Thirty-two flags in one stored integer.</summary>
public sealed class IntBitMaskProfileData(string tag, int defaultValue, DataEncryption dataEncryption)
    : IntProfileData(tag, defaultValue, dataEncryption)
{
    private const int Bits = 32;

    /// <summary>
    /// C# shifts an int by the low five bits of the count, so without the bound bit 33 would answer
    /// for bit 1. The test is against zero because bit 31 makes the result negative.
    /// </summary>
    public bool isOn(int bit) => bit < Bits && (data & (1 << bit)) != 0;

    public void turnOn(int bit) => SaveIfInRange(bit, data | (1 << bit));

    public void turnOff(int bit) => SaveIfInRange(bit, data & ~(1 << bit));

    /// <summary>
    /// The flags arrive already computed and are dropped for bit 32 and above, where the shift
    /// would have wrapped to another flag.
    /// </summary>
    private void SaveIfInRange(int bit, int flags)
    {
        if (bit < Bits)
        {
            Save(flags);
        }
    }
}
