namespace Quellmark.Game.Stage;

/// <summary>
/// The stage camera: it eases after the hero inside four margins, shakes, and pans to him when a zone is cleared. This file
/// holds the following; another, the height that it frames as the floor, which is his footing rather than his feet.
/// </summary>
public sealed partial class CameraFollow : Singleton<CameraFollow>
{
    public const float CampaignSize = 4;
    public const float CampaignHalfWidth = CampaignSize * Screen.Width / Screen.Height;

    /// <summary>Where the camera stands from the hero when no margin holds it.</summary>
    public static readonly Vector2 Padding = new(1.5f, 1.9f);

    private const float NoLimit = 1000;
    private const float PanSpeed = 10;

    public readonly Camera _camera = new();
    public readonly SlowMotion slowMotion = new();
    public float paddingHorizontal = Padding.X;
    public float paddingVertical = Padding.Y;
    public float followSpeed = 20;
    public Transform? target;
    public float marginLeft = -NoLimit;
    public float marginRight = NoLimit;
    public float marginTop = NoLimit;
    public float marginBottom = -NoLimit;
    public float horzExtent;
    public float vertExtent;
    public float shakeAmount;
    public float shakeDelta;

    private float nextZoneX;
    private int tmpZoneId;

    public bool flagMoveToNewZone { get; private set; }

    /// <summary>The part of the world between the four edge markers.</summary>
    public Rect View => Rect.Around(Transform.Position, 2 * new Vector2(horzExtent, vertExtent));

    /// <param name="size">Half the height of the view.</param>
    public void SetCameraSize(float size)
    {
        _camera.Size = size;
        (horzExtent, vertExtent) = (size * Screen.Width / Screen.Height, size);
        InitMargin();
    }

    public void SetInitialPoint(Transform? point) => Transform.Position = point?.Position ?? Transform.Position;

    public void AddShake(float amount, float duration) => (shakeAmount, shakeDelta) = (amount, amount / duration);

    public void ResetCameraToPlayer()
    {
        target = GameController.Instance.Player.Transform;
        _camera.Size = CampaignSize;
    }

    protected override void OnCreated()
    {
        Object.Add(_camera);
        Object.Add(slowMotion);
        this.RegisterListener<int>(EventID.MoveCameraToNewZone, zoneId =>
            (flagMoveToNewZone, tmpZoneId, nextZoneX) = (true, zoneId, GameController.Instance.Player.Transform.X));
    }

    protected override void OnLateFrame()
    {
        if (flagMoveToNewZone)
        {
            Pan();
        }
        else if (target is not null)
        {
            var framed = Framed(target);
            Transform.Position = Vector2.Lerp(Transform.Position, Aim(framed), Numbers.Clamp01(followSpeed * Time.Delta));
            Shake(framed);
        }
    }

    private void Pan()
    {
        Transform.X = Numbers.MoveTowards(Transform.X, nextZoneX, PanSpeed * Time.Delta);
        if (Transform.X == nextZoneX)
        {
            flagMoveToNewZone = false;
            this.PostEvent(EventID.ClearZone, tmpZoneId);
        }
    }

    private void Shake(Vector2 around)
    {
        if (shakeAmount != 0 && Time.Delta > 0)
        {
            shakeAmount = Numbers.MoveTowards(shakeAmount, 0, shakeDelta * Time.Delta);
            Transform.Position = Aim(around + new Vector2(Jolt(), Jolt()));
        }

        float Jolt() => Rng.Game.Range(-shakeAmount, shakeAmount);
    }

    /// <summary>Where the camera belongs for a target. In margins narrower than the view, the right and bottom ones win.</summary>
    private Vector2 Aim(Vector2 at) => new(
        MathF.Min(MathF.Max(at.X + paddingHorizontal, marginLeft + horzExtent), marginRight - horzExtent),
        MathF.Max(MathF.Min(at.Y + paddingVertical, marginTop - vertExtent), marginBottom + vertExtent));
}
