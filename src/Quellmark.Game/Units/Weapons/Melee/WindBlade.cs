namespace Quellmark.Game.Units;

/// <summary>The slash that flashes along a melee swing, the hero's or an enemy's.</summary>
public sealed class WindBlade(Skeleton skeleton, string animAttack) : Component
{
    public float animTimeScale = 1;
    public bool isDeactiveCompleteAnimation = true;

    /// <summary>Adds a hidden slash to a weapon that is being built. Each clip of the rig is timed to one swing.</summary>
    public static WindBlade AddTo(SceneObject weapon, string clip)
    {
        var slash = weapon.AddChild("slash");
        slash.Shown = false;
        return slash.Add(new WindBlade(slash.Add(new Skeleton("slash") { Order = DrawOrder.Effects }), clip));
    }

    /// <summary>Leaves the weapon for a bone of its wielder.</summary>
    public void Follow(Skeleton wielder, string boneName)
    {
        Object.SetParent(wielder.Object);
        Object.Add<BoneFollower>().Follow(wielder, boneName);
    }

    public void Active(bool isActive)
    {
        Object.Shown = isActive;
        if (isActive)
        {
            skeleton.Play(0, animAttack).Speed = animTimeScale;
        }
    }

    protected override void OnCreated() => skeleton.Completed += _ => Object.Shown &= !isDeactiveCompleteAnimation;
}
