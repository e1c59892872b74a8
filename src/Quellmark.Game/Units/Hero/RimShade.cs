namespace Quellmark.Game.Units;

/// <summary>
/// Gives the hero's rim the value that stands out from what is behind him: light before dim backdrops, dark under a bright
/// sky (<see cref="BrightAir"/>). It turns gently as he goes from the one to the other.
/// </summary>
public sealed class RimShade(Skeleton figure, Transform chest) : Component
{
    /// <summary>Ink washed this far toward white: a plum rim, dark against the sky and still apart from his ink outline.</summary>
    public const float DarkWash = 0.2f;

    /// <summary>How much of the way from light to dark the rim goes in a second.</summary>
    private const float TurnPerSecond = 4;

    private BrightAir? air;

    protected override void OnFirstFrame()
    {
        air = Scene.Find<BrightAir>(evenHidden: true);
        figure.RimWash = Wash();
    }

    protected override void OnFrame() => figure.RimWash = Numbers.MoveTowards(figure.RimWash, Wash(), TurnPerSecond * Time.Delta);

    private float Wash() => air?.IsBrightBehind(chest.Position) == true ? DarkWash : 1;
}
