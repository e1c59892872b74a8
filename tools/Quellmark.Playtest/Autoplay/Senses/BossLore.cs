namespace Quellmark.Playtest;

/// <summary>
/// What a player learns from a boss's tells: the places to be out of before the blow falls. It reads only what is drawn: the
/// clips that the boss plays, the parts and markers that show, and where the hero stood as a tell began. A boss's phase and
/// the targets that it has chosen are never read.
/// </summary>
internal sealed class BossLore
{
    private const float Tall = 6, ClawReach = 4.2f;

    /// <summary>How long a clip that comes again and again, like a shot, is still taken as going on after it was last seen.</summary>
    private const float Recently = 1;

    /// <summary>How far a sweeping beam gets before the autoplayer could be out of its way: it moves 10 units a second.</summary>
    private const float SweepAhead = 8;

    /// <summary>Each clip that a boss has been seen to play: when it began, where the hero then stood, and when it was last seen.</summary>
    private readonly Dictionary<(Boss Boss, string Clip), (float Began, float HeroX, float LastSeen)> clips = [];

    /// <summary>Where the venom's beam burnt, and when.</summary>
    private (float X, float At)? beamEnd;

    /// <param name="enemies">Those in view: a boss out of it shows no tell, though the marker of its landing does.</param>
    /// <param name="view">The view and its margin, beyond which no marker or pool is seen.</param>
    public List<Rect> Warnings(Zarvo hero, IEnumerable<Sighting> enemies, Rect view)
    {
        var bosses = enemies.Select(enemy => enemy.Unit).OfType<Boss>().Where(boss => !boss.isDead).Distinct().ToList();
        bosses.ForEach(boss => Watch(boss, hero.Transform.X));
        var markers = Scene.FindAll<DropMarker>();
        return
        [
            .. bosses.SelectMany(boss => Of(boss, hero, view)),
            .. markers.Where(marker => view.Contains(marker.Transform.Position))
                .Select(marker => Around(marker.Transform.Position, marker.Width / 2, Tall)),
        ];
    }

    private void Watch(Boss boss, float heroX)
    {
        for (var track = 0; track <= 5; track++)
        {
            if (boss.skeletonAnimation.Current(track) is { IsFinished: false, Name: var name })
            {
                var key = (boss, name);
                clips[key] = clips.TryGetValue(key, out var seen) && Time.Now - seen.LastSeen < 2 * Time.FrameLength
                    ? seen with { LastSeen = Time.Now }
                    : (Time.Now, heroX, Time.Now);
            }
        }
    }

    private bool Plays(Boss boss, string clip) => Seen(boss, clip) is { LastSeen: var last } && last == Time.Now;

    private bool PlayedLately(Boss boss, string clip) => Seen(boss, clip) is { LastSeen: var last } && Time.Now - last < Recently;

    /// <summary>Where the hero stood as the clip began, or if it began out of sight, where he stands.</summary>
    private float HeroXAtStart(Boss boss, string clip, Zarvo hero) => Seen(boss, clip)?.HeroX ?? hero.Transform.X;

    private (float Began, float HeroX, float LastSeen)? Seen(Boss boss, string clip) =>
        clips.TryGetValue((boss, clip), out var seen) ? seen : null;

    private Rect[] Of(Boss boss, Zarvo hero, Rect view) => boss switch
    {
        // Its grip trails sparks from the swing until it lifts. It turns to whichever side the hero is on; one who has not got
        // away by the swing can still jump the rake.
        BossMegatron { weapon.Object.Shown: true } => [Around(boss.Transform.Position, ClawReach, 1)],
        BossMegatron walker when Plays(walker, walker.meleeAttack) => [Around(boss.Transform.Position, ClawReach, Tall)],

        // Too near the muzzle to jump the shot in time, from the raising of the gun on.
        BossMegatron walker when Plays(walker, walker.idleToShoot) || Plays(walker, walker.shoot) =>
            [Ahead(boss, from: 2.4f, to: 5.4f, height: 1)],

        // It lunges to where the hero stood as it dropped its wheel.
        BossMegatank tank when Plays(tank, tank.gore1) =>
            [Ahead(boss, from: 1, to: MathF.Abs(HeroXAtStart(tank, tank.gore1, hero) - boss.Transform.X) + 2.6f, height: 1.3f)],
        BossMegatank tank when Plays(tank, tank.preGore) => [Around(boss.Transform.Position, 3.8f, 1.3f)],

        // The plasma gun warms up, and then fires again and again.
        BossMegatank tank when Plays(tank, tank.gunWarm) || PlayedLately(tank, tank.shoot) =>
            [Around(boss.Transform.Position, 4.4f, Tall)],

        // The beam sweeps on from where it burns, the way it is seen to go, or at first towards the hero's side; before it
        // comes on, it is aimed where the hero stood as the eye began to open. Its pools burn for a while.
        BossVenom { laser.IsShown: true } venom => [.. Pools(view), Sweep(venom, hero)],
        BossVenom venom when Plays(venom, venom.idleToLaser) || Plays(venom, venom.shootLaser) =>
            [.. Pools(view), Around(new Vector2(HeroXAtStart(venom, venom.idleToLaser, hero), venom.Transform.Y), 1.3f, Tall)],
        BossVenom => Pools(view),

        // The beam falls straight down from the emitter, from its clip on.
        BossProfessor professor when professor.IsBeaming || Plays(professor, professor.pulse) =>
            [Around(boss.Transform.Position with { Y = hero.Transform.Y }, 1.6f, Tall)],

        // Its ram reaches 3.5 past its bow, which lies 2.45 before it, as soon as the tell is over.
        BossSubmarine submarine when Plays(submarine, submarine.preGore) || Plays(submarine, submarine.gore) =>
            [Ahead(boss, from: 0, to: 6.9f, height: 1.6f)],
        _ => [],
    };

    private Rect Sweep(BossVenom venom, Zarvo hero)
    {
        var end = venom.laser.hitEffect.Position.X;
        var way = beamEnd is var (before, at) && Time.Now - at < 2 * Time.FrameLength && MathF.Abs(end - before) > 0.01f
            ? MathF.Sign(end - before) : MathF.Sign(hero.Transform.X - end);
        beamEnd = (end, Time.Now);
        return Between(venom, end, end + way * SweepAhead);
    }

    private static Rect[] Pools(Rect view) =>
        [.. Scene.FindAll<PoisonTrap>().Where(pool => pool.isActive && view.Overlaps(pool.Bounds)).Select(pool => pool.Bounds)];

    private static Rect Between(Boss boss, float from, float to) =>
        new(MathF.Min(from, to) - 0.8f, boss.Transform.Y, MathF.Abs(to - from) + 1.6f, Tall);

    private static Rect Around(Vector2 foot, float reach, float height) => new(foot.X - reach, foot.Y, 2 * reach, height);

    private static Rect Ahead(Boss boss, float from, float to, float height) =>
        Around(boss.Transform.Position + new Vector2(boss.FacingSign * (from + to) / 2, 0), (to - from) / 2, height);
}
