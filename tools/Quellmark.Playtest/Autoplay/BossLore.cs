namespace Quellmark.Playtest;

/// <summary>What a player learns from a boss's tells: the places to be out of before the blow falls.</summary>
internal static class BossLore
{
    private const float Tall = 6, ClawReach = 4.2f;

    public static IEnumerable<Rect> Warnings(IEnumerable<Sighting> enemies)
    {
        var bosses = enemies.Select(enemy => enemy.Unit).OfType<Boss>().ToList();
        var markers = bosses.Count > 0 ? Scene.FindAll<DropMarker>() : [];
        return bosses.SelectMany(Of).Concat(markers.Select(marker => Around(marker.Transform.Position, marker.Width / 2, Tall)));
    }

    private static Rect[] Of(Boss boss) => boss switch
    {
        // It turns to whichever side the hero is on. One who has not got away by the swing can still jump the rake.
        BossMegatron { weapon.Object.Shown: true } => [Around(boss.Transform.Position, ClawReach, 1)],
        BossMegatron { IsSmashing: true } => [Around(boss.Transform.Position, ClawReach, Tall)],

        // Too near the muzzle to jump the shot in time.
        BossMegatron { Phase: WalkerPhase.Shoot } => [Ahead(boss, from: 2.4f, to: 5.4f, height: 1)],
        BossMegatank { colWheel.Object.Shown: true } tank =>
            [Ahead(boss, from: 1, to: MathF.Abs(tank.destinationGore.X - boss.Transform.X) + 2.6f, height: 1.3f)],
        BossMegatank { Phase: TankPhase.Charge } => [Around(boss.Transform.Position, 3.8f, 1.3f)],
        BossMegatank { Phase: TankPhase.Plasma } => [Around(boss.Transform.Position, 4.4f, Tall)],

        // The beam falls where the hero stood as its tell began, and then sweeps on to one end; its pools burn for a while.
        BossVenom { SweepEnd: { } end } venom => [.. Pools(), Between(venom, venom.BeamSpot.X, end.X)],
        BossVenom { Phase: VenomPhase.Laser } venom =>
            [.. Pools(), Around(venom.BeamSpot with { Y = venom.Transform.Y }, 1.3f, Tall)],
        BossVenom => Pools(),

        // The beam falls straight down from the emitter; the arming and its clip give a second and a half to step aside.
        BossProfessor { IsBeaming: true } or BossProfessor { Phase: ProfessorPhase.Pulse } =>
            [Around(boss.Transform.Position with { Y = boss.target?.Transform.Y ?? boss.basePosition.Y - 3 }, 1.6f, Tall)],

        // Its ram reaches 3.5 past its bow, which lies 2.45 before it, as soon as the tell is over.
        BossSubmarine { Phase: SubmarinePhase.Gore } => [Ahead(boss, from: 0, to: 6.9f, height: 1.6f)],
        _ => [],
    };

    private static Rect[] Pools() => [.. Scene.FindAll<PoisonTrap>().Where(pool => pool.isActive).Select(pool => pool.Bounds)];

    private static Rect Between(Boss boss, float from, float to) =>
        new(MathF.Min(from, to) - 0.8f, boss.Transform.Y, MathF.Abs(to - from) + 1.6f, Tall);

    private static Rect Around(Vector2 foot, float reach, float height) => new(foot.X - reach, foot.Y, 2 * reach, height);

    private static Rect Ahead(Boss boss, float from, float to, float height) =>
        Around(boss.Transform.Position + new Vector2(boss.FacingSign * (from + to) / 2, 0), (to - from) / 2, height);
}
