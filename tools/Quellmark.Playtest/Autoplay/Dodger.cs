namespace Quellmark.Playtest;

/// <summary>
/// Plays the next moments out in its head, and ducks, jumps or steps aside when what was intended would be hit.
/// </summary>
internal sealed class Dodger(Zarvo hero, Survey survey, Senses senses)
{
    /// <summary>A player does not see a shot the instant it is fired, and neither does the autoplayer.</summary>
    private const float ReactionSeconds = 0.25f;

    private const float Foresight = 0.8f;

    /// <summary>A hit further off than this can still be left for later.</summary>
    private const float Urgency = 0.5f;

    private const float Clearance = 0.08f, BlastClearance = 0.9f;

    /// <summary>For each step spent in a flame, against about 1 for a bullet.</summary>
    private const float LingeringHarm = 0.1f;

    /// <summary>For each step spent where a boss is about to strike, times how late it is.</summary>
    private const float WarnedHarm = 0.15f;

    private static readonly Keys Duck = new(0, -1);

    /// <summary>The least disturbing first.</summary>
    private static readonly Keys[] Evasions =
        [Duck, new(0), new(0) { Jump = true }, new(-1), new(1), new(-1) { Jump = true }, new(1) { Jump = true }];

    private List<Rect> warnings = [];

    /// <summary>What to do in place of the intended keys, or nothing if they are as safe as any.</summary>
    public Keys? Evade(Keys intended, bool mayMove)
    {
        var threats = senses.Threats.FindAll(IsNoticed);

        // A plan that is taking him out of a boss's reach is left to do so, by whatever way it has found.
        var here = Gait.BodyAt(hero.Transform.Position);
        warnings = senses.Warnings.FindAll(area => intended.X == 0 || !area.Overlaps(here));
        if (threats.Count + warnings.Count == 0
            || Foresee(intended, threats) is not { FirstHit: < Urgency, Harm: var least })
            return null;

        Keys? best = null;
        foreach (var evasion in mayMove ? Evasions : [Duck])
        {
            if ((hero.isGrounded || evasion is { Jump: false, Y: 0 })
                && Foresee(evasion, threats).Harm is var harm && harm < least * 0.8f)
                (best, least) = (evasion, harm);
        }
        return best;
    }

    /// <summary>Whether a shot will pass through a box that keeps its place or drifts: for a hero who rides.</summary>
    public bool Endangers(Rect body, Vector2 velocity) => senses.Threats.Any(threat => IsNoticed(threat)
        && new[] { 0.2f, 0.3f, 0.4f }.Any(t => threat.After(t).Overlaps(Rect.Around(body.Center + velocity * t, body.Size))));

    // Standing hazards are the route's business.
    private static bool IsNoticed(Sighting threat) =>
        Time.Now - threat.FirstSeen > ReactionSeconds
            && !(threat.IsPartOfTheStage && threat.Velocity == default);

    private (float FirstHit, float Harm) Foresee(Keys keys, List<Sighting> threats)
    {
        var gait = survey.Routes.Gait;
        var start = new Pose(hero.Transform.Position, hero.Rigid.Velocity.Y, hero.isGrounded);
        var pose = keys.Jump && start.IsGrounded ? gait.Jumped(start) : start;
        var isDucking = keys.Y < 0 && pose.IsGrounded;
        var (firstHit, harm) = (float.MaxValue, 0f);
        List<Sighting> flying = [.. threats];
        for (var t = Gait.Step; t < Foresight; t += Gait.Step)
        {
            pose = isDucking ? pose : gait.Advance(pose, keys.X);
            var body = Gait.BodyAt(pose.Sole, isDucking ? Gait.CrouchedHeight : Gait.Height);
            if (warnings.Exists(area => area.Overlaps(body)))
                (firstHit, harm) = (MathF.Min(firstHit, t), harm + WarnedHarm * t);
            for (var i = flying.Count - 1; i >= 0; i--)
            {
                var box = flying[i].After(t);
                var bursts = flying[i].Pull < -3 || flying[i].Bursts;
                var hasLanded = flying[i].Velocity != default && !gait.Terrain.IsClearShot(box.Center, box.Center);
                var hits = box.Grown(bursts && (hasLanded || flying[i].Velocity.Length() < 1) ? BlastClearance : Clearance)
                    .Overlaps(body);
                if (hits)
                    (firstHit, harm) = (MathF.Min(firstHit, t), harm + (flying[i].Lingers ? LingeringHarm : 2 * Foresight - t));
                if ((hits || hasLanded) && !flying[i].Lingers)
                    flying.RemoveAt(i);
            }
        }

        var strays = pose.Sole.Y < start.Sole.Y - 1
            || (survey.Routes.IsHarmful(pose.Sole) && !survey.Routes.IsHarmful(start.Sole));
        return (firstHit, harm + (strays ? 2 : 0));
    }
}
