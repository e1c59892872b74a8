namespace Quellmark.Game.Menus;

/// <summary>The range's training dummy. Each hit that a weapon reports makes it blink red and cry out.</summary>
public sealed class DummyPreview : Component
{
    private const float FontSize = 3.5f, TextSpreadX = 0.5f, TextRiseMost = 0.5f;

    public readonly List<string> showTexts = ["Ratata", "Oh nooo!", "Oops!!"];
    public Color colorText = Color.Hex(0xFFE03A);
    public HitFlash flash = null!;

    /// <summary>Where its words appear, before their own spread.</summary>
    public Transform textPoint = null!;

    private NewestText lastCry;

    /// <summary>How many hits it has been told of, for those who watch the range.</summary>
    public int HitCount { get; private set; }

    /// <summary>Makes a rocket steer at the dummy; the range's rockets otherwise fly straight.</summary>
    public void FocusOnThis(BulletPreviewRocketChaser rocket) => rocket.Focus(Transform);

    protected override void OnCreated() => this.RegisterListener(EventID.PreviewDummyTakeDamage, TakeDamge);

    private void TakeDamge()
    {
        HitCount++;
        flash.Blink();
        var pools = PoolingPreviewController.Instance;
        var at = textPoint.Position + new Vector2(
            Rng.Cosmetic.Range(-TextSpreadX, TextSpreadX), Rng.Cosmetic.Range(0, TextRiseMost));
        var text = pools.textDamage.New() ?? TextDamage.Template.Create(pools.group);
        text.Active(at, Rng.Cosmetic.Pick(showTexts).ToUpperInvariant(), colorText, FontSize, pools.textDamage, pools.group);
        lastCry.Replace(text);
    }
}
