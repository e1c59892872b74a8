/*
 * Flies in, hovers and leaves as a chain in which each step starts the next. Template builds the
 * jet and its parts, then Active starts the approach; its end posts TransportJetDone, and a second
 * later Escape climbs away and destroys the object.
 */
namespace Quellmark.Game.Stage;

/// <summary>The jet on whose wing the hero arrives. It drops him, waits a moment and climbs away.</summary>
public sealed class TransportJet : Component
{
    private const float ApproachSeconds = 4, HoverSeconds = 1, ClimbSeconds = 4, Climb = 5;

    public static readonly ITemplate<TransportJet> Template = new Template<TransportJet>(() =>
    {
        var root = new SceneObject(nameof(TransportJet));
        var jet = root.Add(new TransportJet());
        jet.audioMove = root.Add<AudioSource>();
        jet.skeletonAnimation = root.AddChild("figure").Add(new Skeleton("jet") { Order = DrawOrder.Pickups });
        // Follows the bone, so whoever stands here moves with the wing's animation.
        jet.playerStandPoint = jet.skeletonAnimation.AddFollower(jet.boneStand).Transform;
        return jet;
    });

    public Transform playerStandPoint = null!;
    public Skeleton skeletonAnimation = null!;
    public string move = "fly", boneStand = "stand";

    private AudioSource audioMove = null!;

    public void Active(Vector2 destination)
    {
        skeletonAnimation.Play(0, move, loop: true);
        EnableAudioMove(true);
        Transform.MoveTo(destination, ApproachSeconds).OnComplete(() =>
        {
            // Posted before the wait, so listeners have the jet hovering for one second.
            this.PostEvent(EventID.TransportJetDone);
            Delay(HoverSeconds, Escape);
        });
    }

    /// <summary>
    /// The climb is measured from the height at which the jet hovers, not from the ground.
    /// </summary>
    private void Escape() => Transform.MoveYTo(Transform.Y + Climb, ClimbSeconds).OnComplete(() =>
    {
        EnableAudioMove(false);
        Object.Destroy();
    });

    private void EnableAudioMove(bool isOn) => audioMove.SetLoop(AudioClip.Named(StaticValue.SOUND_SFX_PLANE_MOVE), isOn);
}
