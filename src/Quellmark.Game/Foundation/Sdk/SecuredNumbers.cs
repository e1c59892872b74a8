using System.Runtime.CompilerServices;
using System.Security.Cryptography;

namespace Quellmark.Game.Foundation;

/// <summary>A number held masked, so that searching the memory for an amount seen on screen finds nothing.</summary>
public abstract class SecuredNumber<TValue, TWord> where TValue : struct where TWord : struct, IBinaryInteger<TWord>
{
    // Not from the game's randomness: a mask is drawn once per process and must not shift a seeded run.
    private static readonly TWord XOR_KEY = TWord.CreateTruncating(RandomNumberGenerator.GetInt32(int.MinValue, int.MaxValue));

    private TWord internalValue;

    protected SecuredNumber(TValue value) => Value = value;

    public TValue Value
    {
        get => Unsafe.BitCast<TWord, TValue>(internalValue ^ XOR_KEY);
        set => internalValue = Unsafe.BitCast<TValue, TWord>(value) ^ XOR_KEY;
    }

    public static implicit operator TValue(SecuredNumber<TValue, TWord> number) => number.Value;

    public static implicit operator string(SecuredNumber<TValue, TWord> number) => number.ToString();

    public override string ToString() => $"{Value}";
}

public sealed class SecuredInt(int value = 0) : SecuredNumber<int, int>(value);

public sealed class SecuredLong(long value = 0) : SecuredNumber<long, long>(value);

public sealed class SecuredFloat(float value = 0) : SecuredNumber<float, int>(value);

public sealed class SecuredDouble(double value = 0) : SecuredNumber<double, long>(value);

/// <summary>Floating-point numbers as the integers of the same bits, and back; every bit pattern comes back unchanged.</summary>
public static class TypeConverter
{
    public static int FloatToInt(float value) => BitConverter.SingleToInt32Bits(value);

    public static float IntToFloat(int value) => BitConverter.Int32BitsToSingle(value);

    public static long DoubleToLong(double value) => BitConverter.DoubleToInt64Bits(value);

    public static double LongToDouble(long value) => BitConverter.Int64BitsToDouble(value);
}
