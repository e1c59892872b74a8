/*
 * Bakes the art folder in stages: SVG files are painted into cached picture files, these are
 * grouped by atlas and packed into pages, and the page descriptions become the sprite index. Each
 * output is handed to the bakery with a fingerprint of what it depends on. The parallel queries
 * keep source order, so the combined fingerprints and the index don't vary with thread timing.
 */
using System.Text.Json;

namespace Quellmark.Bake.Art;

/// <summary>Draws each changed SVG, repacks each atlas that holds one, and writes the sprite index.</summary>
internal sealed class ArtStep : IBakeStep
{
    public string Folder => "art";

    public void Run(Bakery bakery)
    {
        var library = new ArtLibrary(bakery.FullPath(Folder));
        var code = Fingerprint.OfCode("Art");
        var drawn = bakery.Sources(Folder, "*.svg").AsParallel().AsOrdered().Select(source =>
        {
            // Turns "art/units/hero.svg" into "units/hero".
            var file = library.Open(source[(Folder.Length + 1)..^".svg".Length]);
            var fingerprint = Fingerprint.Of(code, library.FingerprintOf(file));
            var cache =
                bakery.Keep($"{Folder}/{file.Name}.bin", fingerprint, () => Picture.Save(Painter.PaintAll(file, library)));
            return (file.Atlas, Fingerprint: fingerprint, Cache: cache);
        }).ToArray();

        var pages = drawn.GroupBy(file => file.Atlas).ToArray().AsParallel().AsOrdered().SelectMany(atlas =>
            Pack(bakery, atlas.Key, Fingerprint.Of(atlas.Select(file => file.Fingerprint)), atlas.Select(file => file.Cache)));
        var index = JsonSerializer.SerializeToUtf8Bytes(pages.ToArray());
        bakery.Make(SpriteIndex.Path, Fingerprint.Of(index), () => index);
    }

    private SpriteIndex.Page[] Pack(Bakery bakery, string name, string fingerprint, IEnumerable<string> caches)
    {
        // Loading and packing wait until a layout or a page has to be made; the parallel page
        // encoders then share the one result.
        var atlas = new Lazy<Atlas>(() => new Atlas($"{Folder}/{name}", caches.SelectMany(Picture.Load)));
        var layout =
            bakery.Keep($"{Folder}/{name}.json", fingerprint, () => JsonSerializer.SerializeToUtf8Bytes(atlas.Value.Describe()));
        // Read back from the file, so the pages are known even when nothing was packed.
        var pages = JsonSerializer.Deserialize<SpriteIndex.Page[]>(File.ReadAllBytes(layout))!;
        Parallel.For(0, pages.Length, page => bakery.Make(pages[page].Path, fingerprint, () => atlas.Value.Encode(page)));
        return pages;
    }
}
