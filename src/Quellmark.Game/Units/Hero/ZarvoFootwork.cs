namespace Quellmark.Game.Units;

/// <summary>The sights and sounds of the hero's jumps and landings. It changes nothing in play.</summary>
public sealed class ZarvoFootwork(Zarvo hero) : Component
{
    /// <summary>A landing slower than this, such as after a step down, raises no dust.</summary>
    private const float HardLanding = 5;

    private float rise;

    protected override void OnFrame()
    {
        var before = rise;
        rise = hero.Rigid.Velocity.Y;
        if (rise > 0 && before <= 0)
        {
            hero.PlaySound("sfx_hero_jump");
        }
        else if (rise < 0 && hero.skeletonAnimation.IsCurrent(Zarvo.BodyTrack, hero.jump))
        {
            hero.skeletonAnimation.Play(Zarvo.BodyTrack, "fall", loop: true);
        }
        else if (before < -HardLanding && hero.Rigid.Ground is not null)
        {
            hero.PlaySound("sfx_hero_land");
            Particles.Play("dust", Transform.Position);
        }
    }
}
