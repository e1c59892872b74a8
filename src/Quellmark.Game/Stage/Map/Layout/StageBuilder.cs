namespace Quellmark.Game.Stage;

/// <summary>Turns a layout into a sleeping tree of objects, piece by piece, and offers the pieces what they share.</summary>
public sealed class StageBuilder
{
    private readonly Dictionary<string, SceneObject> named = [];
    private readonly List<Action> finishing = [];

    private StageBuilder(StageLayout layout, SceneObject root) =>
        (Name, Root, Art) = (layout.Name, root, new StageArt(layout.Light));

    /// <summary>The layout's name: a stage's identifier.</summary>
    public string Name { get; }

    public SceneObject Root { get; }

    public StageArt Art { get; }

    /// <summary>What can be stood on, of the pieces built so far.</summary>
    public Floors Floors { get; } = new();

    /// <summary>The start, the zones and the enemies, of the pieces built so far.</summary>
    public Course Course => field ??= new Course(this);

    /// <param name="root">An object at the origin, already carrying whatever component the pieces are to fill in.</param>
    public static StageBuilder Build(StageLayout layout, SceneObject? root = null)
    {
        var stage = new StageBuilder(layout, root ?? new SceneObject(layout.Name));
        foreach (var piece in layout.Pieces)
            stage.Add(piece);
        foreach (var action in stage.finishing)
            action();
        foreach (var piece in layout.Pieces)
            piece.CheckAllRead();
        return stage;
    }

    /// <summary>Runs once every piece is built: for wiring a piece to one further down the file.</summary>
    public void Later(Action action) => finishing.Add(action);

    /// <summary>The object of the piece that was given <c>name=</c>.</summary>
    public SceneObject Named(Piece asker, string name) =>
        named.GetValueOrDefault(name) ?? throw asker.Fault($"no piece is named '{name}'");

    /// <summary>Takes the piece's next value as a place.</summary>
    public Vector2 Place(Piece piece) => Place(piece, piece.Word());

    /// <summary>
    /// <c>12,3</c> is that very point, <c>12</c> the ground at x = 12, <c>12@5</c> whatever is underfoot below the height 5,
    /// and <c>12+2</c> or <c>12@5+2</c> two units above those.
    /// </summary>
    public Vector2 Place(Piece piece, string text)
    {
        if (text.Split(',') is [var exactX, var exactY])
            return new Vector2(piece.ToNumber(exactX), piece.ToNumber(exactY));
        if (text.Split('+') is [var foot, var lift])
            return Place(piece, foot) + new Vector2(0, piece.ToNumber(lift));

        var parts = text.Split('@', 2);
        var x = piece.ToNumber(parts[0]);
        var y = parts is [_, var height] ? Floors.Below(new Vector2(x, piece.ToNumber(height))) : Floors.GroundAt(x);
        return new Vector2(x, y ?? throw piece.Fault($"nothing above this line is underfoot at '{text}'"));
    }

    private void Add(Piece piece)
    {
        var kind = PieceKinds.All.GetValueOrDefault(piece.Kind) ?? throw piece.Fault("there is no such kind of piece");
        var holder = Root.AddChild(piece.Kind);
        holder.Shown = !piece.Flag("hidden");
        if (piece.Option("name") is { } name && !named.TryAdd(holder.Name = name, holder))
            throw piece.Fault($"another piece is named '{name}'");
        kind(this, piece, holder);
    }
}
