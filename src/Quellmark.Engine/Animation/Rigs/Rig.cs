namespace Quellmark.Engine.Animation;

/// <summary>
/// What skeletons of one kind share: bones, parts, constraints, skins and clips, from <c>content/rigs/NAME.rig</c>.
/// </summary>
public sealed class Rig
{
    /// <summary>A clip of this name always loops underneath the tracks.</summary>
    public const string AmbientClip = "ambient";

    private static readonly Dictionary<string, Rig> Loaded = [];

    private readonly Dictionary<string, Sprite?[]> spritesBySkin = [];

    internal Rig(string path) => Clips = new ClipSet(path);

    public ClipSet Clips { get; }
    public IReadOnlyList<string> BoneNames => Clips.Nodes;

    /// <summary>The first is worn until another is asked for.</summary>
    public IReadOnlyCollection<string> SkinNames => Skins.Keys;

    /// <summary>Pixels of the drawing per world unit.</summary>
    public float Unit { get; internal set; } = Sprite.ScreenPixelsPerUnit;

    internal List<Bone> Bones { get; } = [];
    internal List<Part> Parts { get; } = [];
    internal List<Constraint> Constraints { get; } = [];
    internal float[] RestPose { get; set; } = [];

    /// <summary>The sheets in which a sprite is looked for, in order.</summary>
    internal string[] Sheets { get; set; } = [];

    /// <summary>The sheets that each skin puts before those.</summary>
    internal Dictionary<string, string[]> Skins { get; } = [];

    /// <summary>
    /// Whether the parts are drawn in place, with the figure's origin as their pivot rather than their own joint.
    /// </summary>
    internal bool IsDrawnWhole { get; set; }

    /// <summary>For each sprite name, the point of the drawing that sits on the bone which shows it.</summary>
    internal Dictionary<int, Vector2> Joints { get; } = [];

    public static Rig Get(string name)
    {
        if (!Loaded.TryGetValue(name, out var rig))
        {
            Loaded[name] = rig = Parse(PathOf(name), ContentFiles.ReadText(PathOf(name)));
        }
        return rig;
    }

    public static Rig Parse(string path, string text) => new RigReader(path).Read(text);

    public int BoneIndex(string name) =>
        Clips.Nodes.IndexOf(name) is >= 0 and var bone
            ? bone
            : throw new ContentException(Clips.Path, $"there is no bone '{name}'");

    /// <summary>The sprites that the rig shows and none of its skins has.</summary>
    public IEnumerable<string> MissingSprites() =>
        Clips.All.SelectMany(clip => clip.Curves).Where(curve => curve.Channel == Channel.Sprite)
            .SelectMany(curve => curve.Values)
            .Concat(Parts.Select(part => RestPose[Pose.Index(part.Bone, Channel.Sprite)])).Select(value => (int)value).Distinct()
            .Where(sprite => sprite != Pose.NoSprite && SkinNames.DefaultIfEmpty("").All(skin => SpritesOf(skin)[sprite] is null))
            .Select(sprite => Clips.SpriteNames[sprite]);

    internal static string PathOf(string name) => $"rigs/{name}.rig";

    internal void RequireSkin(string skin)
    {
        if (skin != "" && !Skins.ContainsKey(skin))
        {
            throw new ContentException(Clips.Path, $"there is no skin '{skin}'");
        }
    }

    /// <summary>A skin's sprites, by <see cref="Channel.Sprite"/>; none where the skin goes without.</summary>
    internal Sprite?[] SpritesOf(string skin)
    {
        if (!spritesBySkin.TryGetValue(skin, out var sprites))
        {
            spritesBySkin[skin] = sprites = FindSprites(skin);
        }
        return sprites;
    }

    private Sprite?[] FindSprites(string skin)
    {
        string[] sheets = [.. Skins.GetValueOrDefault(skin, []), .. Sheets];
        return
        [
            .. from name in Clips.SpriteNames
               let found = sheets.Select(sheet => $"{sheet}/{name}").FirstOrDefault(path => Sprites.TryGet(path, out _))
               select found is null ? null : Sprites.Get(found, skin),
        ];
    }
}
