using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quellmark.Game.Tests.Foundation;

public sealed class SecuredNumberTests
{
    [Fact]
    public void EveryValueComesBackBitForBitButIsNotHeldAsItself()
    {
        foreach (var value in new[] { int.MinValue, -1, 0, 1, 1500, int.MaxValue })
        {
            Check(new SecuredInt(value), value);
            Check(new SecuredLong(value), value);
            Check(new SecuredLong(value * 3_000_000_000L), value * 3_000_000_000L);
        }

        // Zero both ways, the infinities and two kinds of not-a-number, one with a payload of its own.
        int[] patterns = [0, unchecked((int)0x80000000), 0x7F800000, unchecked((int)0xFF800000), 0x7FC00000, 0x7F800001];
        foreach (var bits in patterns)
        {
            Check(new SecuredFloat(TypeConverter.IntToFloat(bits)), TypeConverter.IntToFloat(bits));
            var wide = TypeConverter.LongToDouble(((long)bits << 32) | 5);
            Check(new SecuredDouble(wide), wide);
        }
    }

    /// <summary>Reading gives back the bits that were written, and what a memory scanner would find is not the number.</summary>
    private static void Check<TValue, TWord>(SecuredNumber<TValue, TWord> secured, TValue value)
        where TValue : struct where TWord : struct, IBinaryInteger<TWord>
    {
        var written = Unsafe.BitCast<TValue, TWord>(value);
        Assert.Equal(written, Unsafe.BitCast<TValue, TWord>(secured.Value));
        var held = typeof(SecuredNumber<TValue, TWord>).GetField("internalValue", BindingFlags.Instance | BindingFlags.NonPublic)!;
        Assert.NotEqual(written, (TWord)held.GetValue(secured)!);
    }
}
