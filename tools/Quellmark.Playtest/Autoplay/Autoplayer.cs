namespace Quellmark.Playtest;

/// <summary>
/// Plays whatever stage is running, with a player's keys and nothing else. It decides on what its <see cref="Senses"/> show
/// of the fight, the ground that its <see cref="Survey"/> has mapped, and the hero's own state. This file moves the hero; the
/// other aims and fires.
/// </summary>
public sealed partial class Autoplayer
{
    private const int FramesBetweenPlans = 6;

    /// <summary>Seconds without any result after which it tries another firing place, stops dodging, and fidgets.</summary>
    private const float FutileAfter = 3, RecklessAfter = 10, FidgetEvery = 12, FidgetSeconds = 1;

    private const float PatchSize = 3;

    private readonly Zarvo hero;
    private readonly Survey survey = new();
    private readonly Senses senses = new();
    private readonly Marksman marksman;
    private readonly Planner planner;
    private readonly Legs legs;
    private readonly Dodger dodger;
    private readonly Rng whims = new(0);
    private readonly HashSet<(int, int)> patchesSeen = [];

    private Plan? plan;
    private Keys held, fidget;
    private int planAge, enemiesSeen;
    private float lastProgress = Time.Now, futileSeconds;

    /// <param name="hints">Places to pass in turn, where the way on cannot be told from the stage's sensors.</param>
    public Autoplayer(Zarvo hero, IEnumerable<Vector2> hints)
    {
        this.hero = hero;
        marksman = new Marksman(hero, survey);
        planner = new Planner(hero, survey, senses, marksman, new Queue<Vector2>(hints));
        legs = new Legs(hero, survey);
        dodger = new Dodger(hero, survey, senses);
    }

    /// <summary>Game time since it last hurt something or reached new ground.</summary>
    public float SecondsWithoutProgress => Time.Now - lastProgress;

    /// <summary>What it is trying to do, in words.</summary>
    public string Intention => hero.isOnVehicle ? "ride" : plan is null
        ? "nothing: no enemy can be shot and no sensor reached from here"
        : $"{plan.Goal.Name} at {Words.Of(plan.Goal.Box.Center.X)}, from {Words.Of(plan.Spot.At)}"
            + (plan.FirstLeap is { } leap ? $", leaping from {Words.Of(leap.From.At)} to {Words.Of(leap.To.At)}" : "");

    /// <summary>The sensors that it has not touched yet, the nearest first.</summary>
    public IEnumerable<Collider> SensorsAhead => senses.Sensors.OrderBy(sensor => MathF.Abs(sensor.Bounds.Center.X - Sole.X));

    private Vector2 Sole => hero.Transform.Position;

    /// <summary>Decides one frame.</summary>
    public void Play()
    {
        if (Time.Delta == 0 || hero.isDead || GameController.Instance.IsFinishing)
        {
            LetGo();
            return;
        }

        survey.Update(hero);
        senses.Look(hero);
        NoteProgress();
        var keys = Shoot(hero.isOnVehicle ? Ride() : Walk());

        // A button that was hidden while it was held, as for a boss's introduction, has to be pressed anew.
        held = (keys with { Fire = keys.Fire && (hero.isFiring || !held.Fire) }).PressAfter(held);
    }

    public void LetGo() => held = default(Keys).PressAfter(held);

    private void NoteProgress()
    {
        var hurts = senses.Enemies.Concat(senses.Obstacles).Any(each => each.WasHurt) || senses.Enemies.Count < enemiesSeen;
        if (patchesSeen.Add(((int)MathF.Floor(Sole.X / PatchSize), (int)MathF.Floor(Sole.Y / PatchSize))) || hurts)
            lastProgress = Time.Now;
        (enemiesSeen, futileSeconds) = (senses.Enemies.Count, hurts ? 0 : futileSeconds);
    }

    private Keys Walk()
    {
        var wasLeaping = legs.IsLeaping;
        if (legs.Fly() is { } steering)
            return steering;

        var ride = survey.Routes.SpotOn(hero.Rigid.Ground);
        if (hero.isGrounded && (++planAge >= FramesBetweenPlans || wasLeaping))
            (plan, planAge) = ((ride ?? survey.Routes.SpotNear(Sole)) is { } start ? planner.Choose(start) : null, 0);
        if (!hero.isGrounded)
            planAge = FramesBetweenPlans;

        if (ride is null && SecondsWithoutProgress > FidgetEvery
            && SecondsWithoutProgress % FidgetEvery < FidgetSeconds && !IsWaitingForARide)
            return fidget;
        fidget = new Keys(whims.Chance(0.5f) ? -1 : 1) { Jump = whims.Chance(0.5f) };

        var intended = Follow();
        return legs.IsLeaping || SecondsWithoutProgress > RecklessAfter
            ? intended : dodger.Evade(intended, mayMove: ride is null) ?? intended;
    }

    private bool IsWaitingForARide => plan?.FirstLeap?.To.Mover is not null;

    private Keys Follow()
    {
        if (plan is null)
            return default;
        if (plan.FirstLeap is { } leap)
            return hero.isGrounded ? legs.Approach(leap) : default;

        var (stance, spot) = (plan.Stance, plan.Spot);
        if (spot.Mover is null && MathF.Abs(spot.At.X - Sole.X) > (plan.Goal.IsFight ? 0.12f : 0.05f))
            return new Keys(MathF.Sign(spot.At.X - Sole.X));

        if (plan.Goal.IsFight && (futileSeconds += Time.Delta) > FutileAfter)
        {
            planner.Shun(Sole);
            futileSeconds = 0;
        }

        var turn = stance.Side == -hero.FacingSign ? stance.Side : 0;
        return new Keys(turn, stance.Aim) { Jump = stance.Hops && hero.isGrounded && turn == 0 && spot.Mover is null };
    }
}
