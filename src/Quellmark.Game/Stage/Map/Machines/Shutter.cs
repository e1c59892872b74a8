namespace Quellmark.Game.Stage;

/// <summary>Slams a door down from its lintel whenever it is shown.</summary>
public sealed class Shutter(DoorLeaf leaf) : Component
{
    private const float FallSeconds = 0.25f;

    protected override void OnEnabled()
    {
        leaf.Transform.LocalPosition = leaf.Open;
        leaf.Transform.MoveLocalTo(Vector2.Zero, FallSeconds).Eased(Ease.InQuad);
        SoundManager.Instance.PlaySfx(StaticValue.SOUND_SFX_DOOR_CLOSE);
    }
}
