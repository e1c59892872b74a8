using System.Collections.Concurrent;

namespace Quellmark.Bake.Art;

/// <summary>The art folder: its materials, and its SVG files, which may borrow from one another.</summary>
internal sealed class ArtLibrary(string folder)
{
    private readonly ConcurrentDictionary<string, ArtFile> files = [];

    public Palette Palette { get; } = new(Path.Combine(folder, Palette.FileName));

    public bool Has(string name) => File.Exists(PathOf(name));

    public ArtFile Open(string name) => files.GetOrAdd(name, Load);

    /// <summary>
    /// Covers the file, those it borrows from and the materials they mention, so a new material redraws nothing.
    /// </summary>
    public string FingerprintOf(ArtFile file)
    {
        List<ArtFile> needed = [file];
        for (var i = 0; i < needed.Count; i++)
            needed.AddRange([.. needed[i].Borrowed.Where(Has).Select(Open).Except(needed)]);
        var text = string.Concat(needed.Select(each => each.Name + each.Text));
        return Fingerprint.Of([text, .. Palette.MentionedIn(text)]);
    }

    private ArtFile Load(string name)
    {
        var file = new ArtFile(name, PathOf(name));
        if (file.Root.Text("skins") is { } lender)
        {
            file.Root.Add(Has(lender)
                ? new ArtFile(lender, PathOf(lender)).Root.Elements("skin")
                : throw file.Root.Fault($"there is no file '{lender}'"));
        }
        return file;
    }

    private string PathOf(string name) => Path.Combine(folder, name + ".svg");
}
