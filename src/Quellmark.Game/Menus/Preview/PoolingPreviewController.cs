namespace Quellmark.Game.Menus;

/// <summary>
/// The pools of the weapon screen's range: its bullets and the dummy's words. Each bullet goes back to its own kind's pool, and
/// everything pooled here lies under <see cref="group"/>, which hides with the range.
/// </summary>
public sealed class PoolingPreviewController : Singleton<PoolingPreviewController>
{
    public SceneObject group = null!;

    public readonly ObjectPooling<BulletPreviewUzi> uzi = new();
    public readonly ObjectPooling<BulletPreviewM4> m4 = new();
    public readonly ObjectPooling<BulletPreviewScarH> scarH = new();
    public readonly ObjectPooling<BulletPreviewAWP> awp = new();
    public readonly ObjectPooling<BulletPreviewShotgun> shotgun = new();
    public readonly ObjectPooling<BulletPreviewP100> p100 = new();
    public readonly ObjectPooling<BulletPreviewBullpup> bullpup = new();
    public readonly ObjectPooling<BulletPreviewSniperRifle> sniperRifle = new();
    public readonly ObjectPooling<BulletPreviewTeslaMini> teslaMini = new();
    public readonly ObjectPooling<BulletPreviewSpread> spread = new();
    public readonly ObjectPooling<BulletPreviewFamas> famas = new();
    public readonly ObjectPooling<BulletPreviewRocketChaser> rocketChaser = new();
    public readonly ObjectPooling<BulletPreviewSplit> split = new();
    public readonly ObjectPooling<BulletPreviewFireball> fireball = new();
    public readonly ObjectPooling<BulletPreviewKamePower> kamePower = new();
    public readonly ObjectPooling<TextDamage> textDamage = new();

    /// <summary>The pools above, by the kind that each holds.</summary>
    private Dictionary<Type, object> Kinds => field ??= GetType().GetFields()
        .Where(pool => pool.FieldType.IsGenericType && pool.FieldType.GetGenericTypeDefinition() == typeof(ObjectPooling<>))
        .ToDictionary(pool => pool.FieldType.GetGenericArguments()[0], pool => pool.GetValue(this)!);

    /// <summary>The pool of one kind of shot or text.</summary>
    public ObjectPooling<T> PoolOf<T>() where T : Component => (ObjectPooling<T>)Kinds[typeof(T)];
}
