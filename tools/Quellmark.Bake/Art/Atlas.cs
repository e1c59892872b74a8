using System.Runtime.InteropServices;

namespace Quellmark.Bake.Art;

/// <summary>Packs pictures on shelves, tallest first, over as many pages as they need. Equal pictures share a place.</summary>
internal sealed class Atlas
{
    public const int LargestSprite = PageSize - 2 * Padding;

    private const int PageSize = 4096, NarrowPage = 2048, Padding = 2;

    private readonly string name;
    private readonly List<Shelf> shelves = [];
    private readonly List<List<Picture>> pages = [];

    public Atlas(string name, IEnumerable<Picture> pictures)
    {
        this.name = name;
        var sorted = pictures.OrderByDescending(picture => picture.Height).ThenBy(picture => picture.Entry.Name, StringComparer.Ordinal).ToArray();
        var fitsNarrow = sorted.All(picture => picture.Width + 2 * Padding <= NarrowPage)
            && sorted.Sum(picture => (long)picture.Width * picture.Height) < NarrowPage * NarrowPage;
        foreach (var equal in sorted.GroupBy(picture => (picture.Width, picture.WrapsAcross, picture.WrapsDown, Fingerprint.Of(picture.Pixels))))
        {
            var (width, height) = (equal.First().Width + 2 * Padding, equal.First().Height + 2 * Padding);
            var shelf = shelves.Find(each => each.Used + width <= (fitsNarrow ? NarrowPage : PageSize)) ?? AddShelf(height);
            var (x, y) = (shelf.Used + Padding, shelf.Top + Padding);
            pages[shelf.Page].AddRange(equal.Select(picture => picture with { Entry = picture.Entry with { X = x, Y = y } }));
            shelf.Used += width;
        }
    }

    public SpriteIndex.Page[] Describe() => [.. pages.Select((pictures, page) =>
        new SpriteIndex.Page($"{name}-{page}.png", WidthOf(page), HeightOf(page), [.. pictures.Select(picture => picture.Entry)]))];

    public byte[] Encode(int page)
    {
        var width = WidthOf(page);
        using var bitmap = new SKBitmap(Picture.Format(width, HeightOf(page)));
        var texels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        texels.Clear();
        foreach (var picture in pages[page])
        {
            for (var y = -Padding; y < picture.Height + Padding; y++)
            {
                for (var x = -Padding; x < picture.Width + Padding; x++)
                    texels[(picture.Entry.Y + y) * width + picture.Entry.X + x] = picture.At(x, y);
            }
        }
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        return png.ToArray();
    }

    private int WidthOf(int page) => shelves.Where(shelf => shelf.Page == page).Max(shelf => shelf.Used);

    private int HeightOf(int page) => shelves.Where(shelf => shelf.Page == page).Sum(shelf => shelf.Height);

    private Shelf AddShelf(int height)
    {
        if (pages.Count == 0 || HeightOf(pages.Count - 1) + height > PageSize)
            pages.Add([]);
        shelves.Add(new Shelf(pages.Count - 1, HeightOf(pages.Count - 1), height));
        return shelves[^1];
    }

    private sealed record Shelf(int Page, int Top, int Height)
    {
        public int Used { get; set; }
    }
}
