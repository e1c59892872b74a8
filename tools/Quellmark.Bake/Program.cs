// The content tool: bakes the art and the sounds, and draws sheets of sprites and rigs to judge them by eye. See docs/art.md.
using Quellmark.Bake;
using Quellmark.Bake.Art;
using Quellmark.Bake.Rigs;
using Quellmark.Bake.Audio;

(string Name, string Usage, Action<Arguments> Run)[] commands =
[
    ("build", "[SOURCE_DIR WORK_DIR]  bakes what has changed; every build does this", Build),
    ("sheet", "FILE.svg [--out FILE.png] [--zoom N] [--only TEXT] [--on COLOUR]  draws a file's sprites, labelled",
        SpriteSheet.Run),
    ("rig", "NAME [CLIP...] [--skin A,B] [--hold BONE=SPRITE] [--aim BONE=X,Y] [--frames N] [--zoom N] [--out FILE.png]",
        DrawRig),
];

if (commands.FirstOrDefault(command => command.Name == args.FirstOrDefault()).Run is not { } run)
{
    foreach (var command in commands)
        Console.Error.WriteLine($"bake {command.Name} {command.Usage}");
    return 2;
}

try
{
    run(new Arguments(args[1..]));
    return 0;
}
catch (ContentException fault)
{
    Console.Error.WriteLine(fault.Message);
    return 1;
}
catch (Exception failure) when (BakeException.Within(failure) is [_, ..] faults)
{
    // The form in which build tools and editors recognise an error.
    foreach (var fault in faults)
        Console.Error.WriteLine($"{fault.Origin}: error BAKE: {fault.Message}");
    return 1;
}

static void Build(Arguments arguments)
{
    var bakery = new Bakery(arguments.At(0, "content"), arguments.At(1, "artifacts/bake"));
    Console.WriteLine($"Baked {bakery.Run(new ArtStep(), new SoundStep()).Count} files.");
}

static void DrawRig(Arguments arguments)
{
    Build(new Arguments([]));
    ContentFiles.Folder = "artifacts/bake/content";
    using var sheet = new RigSheet(arguments);
    sheet.Run();
}
