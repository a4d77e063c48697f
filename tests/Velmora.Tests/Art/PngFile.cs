/*
 * Encodes a picture as a PNG stream: the signature, then a header chunk, one chunk of compressed
 * pixels and an empty end chunk, in that order. Each chunk goes through one helper that adds its
 * length and checksum, and numbers are stored high byte first as the format demands.
 */
using System.IO.Compression;
using System.Text;
using Velmora.Engine.Drawing;

namespace Velmora.Tests.Art;

/// <summary>Writes a picture as an 8-bit RGBA PNG, for looking at the art while working on it.</summary>
internal static class PngFile
{
    /// <summary>
    /// Holds the CRC-32 remainder for each byte value, so the checksum can advance a byte at a
    /// time. Entry 128 shifts down to 1 in seven steps and the eighth yields 0xEDB88320.
    /// </summary>
    private static readonly uint[] CrcTable = Enumerable.Range(0, 256).Select(n =>
    {
        var c = (uint)n;
        for (var k = 0; k < 8; k++)
        {
            c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
        }

        return c;
    }).ToArray();

    public static void Write(Picture picture, string path)
    {
        using var file = File.Create(path);
        file.Write([137, 80, 78, 71, 13, 10, 26, 10]);
        var header = new byte[13];
        BigEndian(header, 0, (uint)picture.Width);
        BigEndian(header, 4, (uint)picture.Height);
        // Bit depth 8 and colour type 6, RGB with alpha. The three bytes left at zero select
        // standard compression, standard filtering and no interlacing.
        header[8] = 8;
        header[9] = 6;
        Chunk(file, "IHDR", header);
        Chunk(file, "IDAT", Compressed(picture));
        Chunk(file, "IEND", []);
    }

    private static byte[] Compressed(Picture picture)
    {
        // Each row has one extra leading byte for its filter type, 0 meaning unfiltered. A 2 by 2
        // picture takes 2 × (2 × 4 + 1) = 18 bytes.
        var raw = new byte[picture.Height * (picture.Width * 4 + 1)];
        var at = 0;
        for (var y = 0; y < picture.Height; y++)
        {
            raw[at++] = 0;
            for (var x = 0; x < picture.Width; x++)
            {
                var p = picture.Pixels[y * picture.Width + x];
                raw[at++] = (byte)p;
                raw[at++] = (byte)(p >> 8);
                raw[at++] = (byte)(p >> 16);
                raw[at++] = (byte)(p >> 24);
            }
        }

        using var packed = new MemoryStream();
        // The inner block must close before ToArray, since disposing the stream writes the last
        // compressed data and the checksum.
        using (var zlib = new ZLibStream(packed, CompressionLevel.Fastest))
        {
            zlib.Write(raw);
        }

        return packed.ToArray();
    }

    private static void Chunk(Stream file, string type, byte[] data)
    {
        var length = new byte[4];
        BigEndian(length, 0, (uint)data.Length);
        file.Write(length);
        // The checksum covers the type and the data, but the length written above counts the data
        // alone.
        var typed = Encoding.ASCII.GetBytes(type).Concat(data).ToArray();
        file.Write(typed);
        var crc = 0xFFFFFFFFu;
        foreach (var b in typed)
        {
            crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        }

        var sum = new byte[4];
        BigEndian(sum, 0, crc ^ 0xFFFFFFFFu);
        file.Write(sum);
    }

    private static void BigEndian(byte[] target, int at, uint value)
    {
        target[at] = (byte)(value >> 24);
        target[at + 1] = (byte)(value >> 16);
        target[at + 2] = (byte)(value >> 8);
        target[at + 3] = (byte)value;
    }
}
