namespace Quellmark.Game.Units;

/// <summary>The drag of flames and poison on whoever stands in them.</summary>
public static class Slowing
{
    /// <summary>Puts on, or takes off again, one slow of a percent of the unit's base speed.</summary>
    public static void SetSlowed(this BaseUnit unit, float percent, bool isSlowed)
    {
        var slow = new ModifierData(StatsType.MoveSpeed, ModifierType.AddPercentBase, -Numbers.Clamp01(percent / 100));
        if (isSlowed) unit.AddModifier(slow);
        else unit.RemoveModifier(slow);
        unit.ReloadStats();
    }
}
