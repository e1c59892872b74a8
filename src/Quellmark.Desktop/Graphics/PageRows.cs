namespace Quellmark.Desktop.Graphics;

/// <summary>
/// The rows of a page file, from the top, each given back as it was before the file's filter: a guess made from its left and
/// upper neighbours, less which each byte was stored.
/// </summary>
internal sealed class PageRows(int width, int height, Stream inflated) : IDisposable
{
    private const int PixelBytes = PageFile.BytesPerPixel;

    private readonly byte[] above = new byte[width * PixelBytes];
    private readonly byte[] filter = new byte[1];
    private int rowsRead;

    public int Width => width;
    public int Height => height;

    /// <summary>Reads the next row into a span as long as a row's bytes.</summary>
    /// <exception cref="InvalidDataException">The file is damaged or cut short, or every row has been read.</exception>
    public void Read(Span<byte> row)
    {
        if (rowsRead++ == height) throw new InvalidDataException("there are no more rows");
        try
        {
            inflated.ReadExactly(filter);
            inflated.ReadExactly(row);
        }
        catch (EndOfStreamException)
        {
            throw new InvalidDataException("the pixels are cut short");
        }
        switch (filter[0])
        {
            case 0:
                break;
            case 1:
                for (var i = PixelBytes; i < row.Length; i++) row[i] += row[i - PixelBytes];
                break;
            case 2:
                for (var i = 0; i < row.Length; i++) row[i] += above[i];
                break;
            case 3:
                for (var i = 0; i < row.Length; i++) row[i] += (byte)(((i < PixelBytes ? 0 : row[i - PixelBytes]) + above[i]) / 2);
                break;
            case 4:
                for (var i = 0; i < row.Length; i++)
                {
                    var hasLeft = i >= PixelBytes;
                    row[i] += Paeth(hasLeft ? row[i - PixelBytes] : 0, above[i], hasLeft ? above[i - PixelBytes] : 0);
                }
                break;
            default:
                throw new InvalidDataException($"no row filter {filter[0]}");
        }
        row.CopyTo(above);
    }

    public void Dispose() => inflated.Dispose();

    /// <summary>Whichever of left, above and upper left is nearest to left + above - upper left.</summary>
    private static byte Paeth(int left, int above, int upperLeft)
    {
        var guess = left + above - upperLeft;
        var (toLeft, toAbove, toUpperLeft) = (Math.Abs(guess - left), Math.Abs(guess - above), Math.Abs(guess - upperLeft));
        return (byte)(toLeft <= toAbove && toLeft <= toUpperLeft ? left : toAbove <= toUpperLeft ? above : upperLeft);
    }
}
