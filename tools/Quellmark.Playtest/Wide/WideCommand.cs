/*
 * Checks the arguments, enters an arena without a hero, builds the named stage in it and saves one
 * picture. By default the stage is folded into rows by FoldedView, and --view looks at a single
 * point through the main camera instead. StageMarks is laid over either one unless --bare is
 * given.
 */
using Quellmark.Desktop.Graphics;

namespace Quellmark.Playtest;

/// <summary>Draws a whole stage as one picture, folded into rows, with what is invisible in play marked on it.</summary>
internal static class WideCommand
{
    private const int PixelsPerScreenPixel = 2;

    public static bool Run(Arguments arguments)
    {
        // Exactly one known stage name is accepted; none, several or an unknown one brings up the
        // list of names.
        var name = arguments.Names is [var only] && StageLayout.Names.Contains(only)
            ? only
            : throw new BadArgumentException($"Name one stage of: {string.Join(' ', StageLayout.Names)}");
        var output = arguments.Text("--out") ?? throw new BadArgumentException("Say where the picture goes, with --out");

        // The stage is shown but never stepped, so nothing in it moves or fires.
        using var game = new GameDriver().EnterArena(withHero: false);
        var stage = Build(name);
        if (!arguments.Has("--bare"))
            Scene.Add(new StageMarks(stage) { Order = int.MaxValue });

        var view = arguments.Text("--view");
        if (view is null)
            ShowWhole(stage, arguments);
        else
            Camera.Main!.Transform.Position = Vector(view);

        // The whole stage is drawn at twice the screen's width and height, as folding leaves its
        // details small. A single view keeps the screen's size.
        var scale = view is null ? PixelsPerScreenPixel : 1;
        using var screenshots = new Screenshots(Screen.Width * scale, Screen.Height * scale);
        screenshots.SavePng(output);
        Console.Error.WriteLine($"{output}: {screenshots.DrawCalls} draw calls");
        return true;
    }

    private static StageBuilder Build(string name)
    {
        // Hides what the arena already draws. This must come before the stage is added, or the
        // stage's own drawables would be switched off too.
        foreach (var drawable in Scene.FindAll<Drawable>())
            drawable.Enabled = false;
        try
        {
            var stage = StageBuilder.Build(StageLayout.Load(name));
            Scene.Add(stage.Root);
            return stage;
        }
        catch (ContentException fault)
        {
            // A layout that cannot be loaded or built is reported as a bad argument, with the
            // message kept.
            throw new BadArgumentException(fault.Message);
        }
    }

    private static void ShowWhole(StageBuilder stage, Arguments arguments)
    {
        foreach (var layer in stage.Root.GetAllInChildren<SceneryLayer>())
            layer.IsPinned = true;
        // The rows draw through cameras of their own, so the main one is switched off.
        Camera.Main!.Enabled = false;
        var view = stage.Course.View;
        // --from and --to narrow the picture across, in world units; either one left out falls
        // back to that edge of the view. The height is always the full view.
        Scene.Add(new FoldedView(Rect.Between(
            new Vector2(arguments.Number("--from", view.X), view.Y),
            new Vector2(arguments.Number("--to", view.Max.X), view.Max.Y))));
    }

    private static Vector2 Vector(string text) =>
        text.Split(',') is [var across, var up] && float.TryParse(across, out var x) && float.TryParse(up, out var y)
            ? new Vector2(x, y)
            : throw new BadArgumentException($"--view {text}: not a point such as 12,2");
}
