/*
 * Packs pictures into pages in the constructor, then describes the pages or encodes them as PNG.
 * Pictures with the same Pages key are packed together, on pages that no other key uses. The
 * layout doesn't change after construction, which lets ArtStep encode several pages at once.
 */
using System.Runtime.InteropServices;

namespace Quellmark.Bake.Art;

/// <summary>Packs pictures on shelves, tallest first, over as many pages as they need. Equal pictures share a place.</summary>
internal sealed class Atlas
{
    public const int LargestSprite = PageSize - 2 * Padding;

    private const int PageSize = 4096, Padding = 2;

    /// <summary>The room that shelves take for each texel they hold, roughly; it makes pages come out near square.</summary>
    private const double Slack = 1.5;

    private readonly string name;
    private readonly List<Shelf> shelves = [];
    private readonly List<List<Picture>> pages = [];

    public Atlas(string name, IEnumerable<Picture> pictures)
    {
        this.name = name;
        // The order matters: a shelf is as tall as its first picture, and later ones are tested
        // for width alone, so a taller latecomer would run into the shelf below.
        foreach (var together in pictures.GroupBy(picture => picture.Pages))
            Pack([.. together.OrderByDescending(picture => picture.Height)]);
    }

    public SpriteIndex.Page[] Describe() => [.. pages.Select((pictures, page) =>
        new SpriteIndex.Page($"{name}-{page}.png", WidthOf(page), HeightOf(page),
            [.. pictures.Select(picture => picture.Entry)]))];

    public byte[] Encode(int page)
    {
        var width = WidthOf(page);
        using var bitmap = new SKBitmap(Picture.Format(width, HeightOf(page)));
        var texels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        // The gaps between pictures are not written below, so they must be cleared here.
        texels.Clear();
        foreach (var picture in pages[page])
        {
            // Runs past the picture on all sides to fill the padding too, with what At returns for
            // coordinates outside it.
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

    private void Pack(Picture[] pictures)
    {
        var firstPage = pages.Count;
        pages.Add([]);
        var side = (int)Math.Sqrt(pictures.Sum(picture => (double)picture.Width * picture.Height) * Slack);
        // Never narrower than the widest picture with its padding. LargestSprite keeps that lower
        // bound within PageSize, as Clamp throws if the bounds cross.
        var shelfWidth = Math.Clamp(side, pictures.Max(picture => picture.Width) + 2 * Padding, PageSize);
        // Height can be left out, since equal widths and equal pixels imply it. Wrapping is part
        // of the key because it belongs to how a picture continues past its edges.
        var alike = pictures.GroupBy(each => (each.Width, each.WrapsAcross, each.WrapsDown, Fingerprint.Of(each.Pixels)));
        foreach (var equal in alike)
        {
            var (width, height) = (equal.First().Width + 2 * Padding, equal.First().Height + 2 * Padding);
            // The page test keeps this group off the pages of earlier groups, whose shelves are in
            // the same list.
            var shelf = shelves.Find(each => each.Page >= firstPage && each.Used + width <= shelfWidth) ?? AddShelf(height);
            var (x, y) = (shelf.Used + Padding, shelf.Top + Padding);
            pages[shelf.Page].AddRange(equal.Select(picture => picture with { Entry = picture.Entry with { X = x, Y = y } }));
            shelf.Used += width;
        }
    }

    private int WidthOf(int page) => shelves.Where(shelf => shelf.Page == page).Max(shelf => shelf.Used);

    private int HeightOf(int page) => shelves.Where(shelf => shelf.Page == page).Sum(shelf => shelf.Height);

    private Shelf AddShelf(int height)
    {
        // A shelf of 100 under 4000 texels of others would pass 4096, so it opens a page. Shelves
        // on the group's earlier pages can still be filled.
        if (HeightOf(pages.Count - 1) + height > PageSize)
            pages.Add([]);
        shelves.Add(new Shelf(pages.Count - 1, HeightOf(pages.Count - 1), height));
        return shelves[^1];
    }

    /// <summary>A row of a page, as tall as the sprite that opened it, filled from the left.</summary>
    private sealed record Shelf(int Page, int Top, int Height)
    {
        public int Used { get; set; }
    }
}
