namespace Quellmark.Game.Stage;

/// <summary>A door across the way, which slides up for the hero and then reveals what is behind it.</summary>
public sealed class LabAutoDoorSensor(Transform door) : Component
{
    public const float Rise = 2.35f;

    private const float Speed = 2;

    public SceneObject[] objectShowWhenOpen = [];

    public void Open()
    {
        SoundManager.Instance.PlaySfx(StaticValue.SOUND_SFX_DOOR_OPEN);
        door.MoveLocalTo(new Vector2(0, Rise), Rise / Speed).Eased(Ease.Linear).OnComplete(() => ShowObject(true));
    }

    public void ShowObject(bool isShown) => Array.ForEach(objectShowWhenOpen, each => each.Shown = isShown);

    protected override void OnFirstFrame() => ShowObject(false);
}
