namespace Quellmark.Game.Foundation;

public static partial class StaticValue
{
    public static readonly Wait waitHalfSec = Wait.Seconds(0.5f);
    public static readonly Wait waitOneSec = Wait.Seconds(1);
    public static readonly Wait waitTwoSec = Wait.Seconds(2);

    /// <summary>The colour of a price that the player cannot pay.</summary>
    public static readonly Color colorNotEnoughMoney = new(0.96f, 0.18f, 0.38f);
    public static readonly Color color32NotEnoughMoney = Color.Hex(0xF52D62);

    /// <summary>Stands for "never" among the stored dates.</summary>
    public static readonly DateTime defaultDate = new(1991, 11, 9);
}
