namespace Quellmark.Game.Stage;

/// <summary>
/// Washes the arena's soldiers a step toward the value of what lies behind them. They are of the hero's size and look, and
/// in a crowd of them the eye must still find him first; they keep their outline and colours, so each still stands out.
/// Their shots, the tanks and the pickups are left as they are.
/// </summary>
public sealed class CrowdVeil(string arena) : Component
{
    /// <summary>How far they are washed: enough to sink them a step under him, too little to lose one against the back.</summary>
    public const float Amount = 0.2f;

    /// <summary>The value of each arena's back where the soldiers stand: the desert's dusk, the lab's halls, the jungle's stone.</summary>
    private static readonly Dictionary<string, float> Backs = new() { ["desert"] = 0.55f, ["lab"] = 0.25f, ["jungle"] = 0.8f };

    public Veil Veil => new(DrawOrder.Soldiers, DrawOrder.Pickups, Backs[arena], Amount);

    protected override void OnEnabled() => Veil.Current = Veil;

    protected override void OnDisabled() => Veil.Current = null;
}
