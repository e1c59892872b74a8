/*
 * Runs a passage between two doors, with flags that OnFrame turns into sliding. Creation starts
 * the first door opening, and the sensor stays off until that door is fully open. Fire swaps the
 * listed objects, sets the far door open at once and hands the fade two steps: moving the hero,
 * and shutting the far door behind him.
 */
namespace Quellmark.Game.Stage;

/// <summary>A door that opens as soon as it is shown and, behind a fade to black, lets the hero out of another.</summary>
public sealed class TriggerOpenTransportDoor : TriggerPoint
{
    private const float DoorSpeed = 2, FadeSeconds = 2;

    public required Transform startDoor;
    public required Transform startDoorOpenPosition;
    public required Transform endDoor;
    public required Transform endDoorOpenPosition;
    public required Transform playerPoint;
    public required SceneObject wallLockLeftUpstairs;
    public SceneObject[] objectsHide = [];
    public SceneObject[] objectsShow = [];

    /// <summary>
    /// Must be recorded at creation, while the far door is still shut, because Fire moves it and
    /// nothing else here remembers the place.
    /// </summary>
    private Vector2 endDoorClosedPosition;
    private bool isOpeningDoor;
    private bool isClosingDoor;

    public void LoadObjects()
    {
        // Hiding comes first, so an object in both lists ends up shown.
        Array.ForEach(objectsHide, each => each.Shown = false);
        Array.ForEach(objectsShow, each => each.Shown = true);
    }

    public void MovePlayerUpstairs()
    {
        Game.Player.Transform.Position = playerPoint.Position;
        // Resets all four margins, the left one included, so the wall's margin has to be set after
        // it.
        Game.CampaignMap.SetDefaultMapMargin();
        CameraFollow.Instance.marginLeft = wallLockLeftUpstairs.Transform.X;
    }

    public void CloseDestinationDoor()
    {
        isClosingDoor = true;
        SoundManager.Instance.PlaySfx(StaticValue.SOUND_SFX_DOOR_CLOSE);
    }

    protected override void OnCreated()
    {
        ActiveSensor(false);
        (endDoorClosedPosition, isOpeningDoor) = (endDoor.Position, true);
        SoundManager.Instance.PlaySfx(StaticValue.SOUND_SFX_DOOR_OPEN);
    }

    protected override void OnFrame()
    {
        if (isOpeningDoor && startDoor.SlideTo(startDoorOpenPosition.Position, DoorSpeed))
        {
            isOpeningDoor = false;
            ActiveSensor(true);
        }

        // The door slides only while the flag is set, and the step that arrives clears it.
        isClosingDoor = isClosingDoor && !endDoor.SlideTo(endDoorClosedPosition, DoorSpeed);
    }

    protected override void Fire()
    {
        LoadObjects();
        endDoor.Position = endDoorOpenPosition.Position;
        SoundManager.Instance.PlaySfx("sfx_teleport");
        SceneFading.Instance.FadePingPongBlackAlpha(1 / FadeSeconds, WhileHere(MovePlayerUpstairs), WhileHere(CloseDestinationDoor));
    }

    /// <summary>The fader outlives the stage, which the player may leave in the middle of a fade.</summary>
    private Action WhileHere(Action step) => () =>
    {
        if (this.IsAlive())
        {
            step();
        }
    };
}
