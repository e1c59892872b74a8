namespace Quellmark.Game.Stage;

/// <summary>Finds a layout's sprites by their short names, and shows them in its light.</summary>
public sealed class StageArt(string? light)
{
    private readonly List<string> files = [];

    /// <summary>The colour of the light on terrain and props. Units and shots keep their own, so that they stand out.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>The dim backs of rooms and caves, laid so far.</summary>
    public List<Rect> DimBacks { get; } = [];

    public void AddFiles(IEnumerable<string> names) => files.AddRange(names);

    public Sprite? Find(string name) => files.Select(file => $"{file}/{name}").Append(name)
        .Where(full => Sprites.TryGet(full, out _)).Select(full => Sprites.Get(full, light)).FirstOrDefault();

    public Sprite Get(Piece asker, string name) =>
        Find(name) ?? throw asker.Fault($"there is no sprite '{name}' in {string.Join(", ", files)}");

    /// <summary>The sprites <c>name-1</c>, <c>name-2</c> and so on.</summary>
    public Sprite[] Numbered(string name) =>
        [.. Enumerable.InfiniteSequence(1, 1).Select(number => Find($"{name}-{number}"))
            .TakeWhile(sprite => sprite is not null)!];

    public SpriteRenderer Show(SceneObject holder, Sprite sprite, Vector2 at, int order) =>
        holder.AddChild(sprite.Name, at.X, at.Y).Add(new SpriteRenderer(sprite) { Order = order, Color = Tint });
}
