/*
 * Turns a text into a small mirrored picture and packs it as a PNG by hand. Png hashes the text
 * with SHA-256; the first two hash bytes decide through IsFilled which cells are painted, and the
 * last two pick the hue in Colour. Encode then compresses the pixel rows and WriteChunk frames
 * each part with its length and checksum, using a CRC table built once beforehand.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Trundel.Protocol;

/// <summary>
/// A generated profile picture: a symmetric five by five pattern in a colour drawn from a text
/// (a name, an account id), as a PNG. The same text always gives the same picture.
/// </summary>
public static class Identicon
{
    private const int Cells = 5;
    private const int Border = 1;
    private const int Grid = Cells + 2 * Border;
    private static readonly byte[] background = [0xF0, 0xF3, 0xFA];
    private static readonly uint[] crcTable = MakeCrcTable();

    /// <summary>The picture of <paramref name="seed"/>, <paramref name="size"/> pixels square (rounded to the grid).</summary>
    public static byte[] Png(string seed, int size = 96)
    {
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes(seed));
        // Whole pixels per cell, so the side is rounded down to a multiple of 7: the default 96
        // gives scale 13 and side 91. A size below 7, even zero or negative, gives 7 by 7.
        var scale = Math.Max(1, size / Grid);
        var side = scale * Grid;
        var colour = Colour(hash);
        // Each row is one filter byte, left 0 for no filter, then three bytes per pixel; the
        // offsets below skip that byte.
        var rows = new byte[side * (1 + side * 3)];
        for (var y = 0; y < side; y++)
        {
            var row = y * (1 + side * 3);
            for (var x = 0; x < side; x++)
            {
                var paint = IsFilled(hash, x / scale - Border, y / scale - Border) ? colour : background;
                paint.CopyTo(rows, row + 1 + x * 3);
            }
        }
        return Encode(side, rows);
    }

    private static bool IsFilled(byte[] hash, int column, int row)
    {
        if (column is < 0 or >= Cells || row is < 0 or >= Cells) return false;
        // Columns 3 and 4 reuse the bits of 1 and 0, so 15 bits cover 25 cells: row 2, column 4
        // reads bit 6.
        var mirrored = column > Cells / 2 ? Cells - 1 - column : column;
        var bit = row * (Cells / 2 + 1) + mirrored;
        return (hash[bit / 8] >> (bit % 8) & 1) == 1;
    }

    /// <summary>A strong colour: one of the hash's hues at full saturation, not too light.</summary>
    private static byte[] Colour(byte[] hash)
    {
        // Two bytes become 0 to 359 degrees, then a sector from 0 to below 6. A hue of 90 gives
        // 1.5, so x is 0.5 and the colour (120, 220, 20).
        var hue = (hash[^1] | hash[^2] << 8) % 360 / 60.0;
        var x = 1 - Math.Abs(hue % 2 - 1);
        var (r, g, b) = (int)hue switch { 0 => (1, x, 0), 1 => (x, 1, 0), 2 => (0, 1, x), 3 => (0, x, 1), 4 => (x, 0, 1), _ => (1.0, 0.0, x) };
        const double Strength = 200;
        return [(byte)(r * Strength + 20), (byte)(g * Strength + 20), (byte)(b * Strength + 20)];
    }

    private static byte[] Encode(int side, byte[] rows)
    {
        using var png = new MemoryStream();
        png.Write([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]);
        var header = new byte[13];
        WriteBigEndian(header, 0, (uint)side);
        WriteBigEndian(header, 4, (uint)side);
        header[8] = 8;
        header[9] = 2;
        WriteChunk(png, "IHDR", header);
        using (var packed = new MemoryStream())
        {
            // Disposing the zlib stream writes its last block and checksum, so it must come before
            // ToArray or the data would be cut short.
            using (var zlib = new ZLibStream(packed, CompressionLevel.Optimal, leaveOpen: true)) zlib.Write(rows);
            WriteChunk(png, "IDAT", packed.ToArray());
        }
        WriteChunk(png, "IEND", []);
        return png.ToArray();
    }

    private static void WriteChunk(Stream png, string type, byte[] data)
    {
        var length = new byte[4];
        WriteBigEndian(length, 0, (uint)data.Length);
        png.Write(length);
        // The CRC covers the type and the data but not the length, so those two are joined first.
        var typed = new byte[4 + data.Length];
        Encoding.ASCII.GetBytes(type).CopyTo(typed, 0);
        data.CopyTo(typed, 4);
        png.Write(typed);
        var crc = new byte[4];
        WriteBigEndian(crc, 0, Crc(typed));
        png.Write(crc);
    }

    private static void WriteBigEndian(byte[] bytes, int at, uint value)
    {
        bytes[at] = (byte)(value >> 24);
        bytes[at + 1] = (byte)(value >> 16);
        bytes[at + 2] = (byte)(value >> 8);
        bytes[at + 3] = (byte)value;
    }

    private static uint Crc(byte[] bytes)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in bytes) crc = crcTable[(crc ^ b) & 0xFF] ^ crc >> 8;
        return crc ^ 0xFFFFFFFFu;
    }

    private static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (var n = 0u; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ c >> 1 : c >> 1;
            table[n] = c;
        }
        return table;
    }
}
