/*
 * Encodes a six-pixel picture to PNG and takes the result apart by hand, so the check leans on no
 * other PNG decoder. The signature is compared first, then Chunks splits the rest and verifies
 * each checksum, and finally the inflated IDAT rows are matched against the source pixels.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.IO.Hashing;
using System.Text;
using Velmora.Desktop.Icons;
using Velmora.Engine.Drawing;

namespace Velmora.Tests.Desktop;

public class PngFileTests
{
    [Fact]
    public void A_picture_comes_back_pixel_for_pixel_from_its_png_with_every_chunk_checked()
    {
        var picture = new Picture(3, 2);
        uint[] pixels = [0xFF0000FF, 0xFF00FF00, 0xFFFF0000, 0x00000000, 0x80112233, 0xFFFFFFFF];
        pixels.CopyTo(picture.Pixels, 0);

        var png = PngFile.Encode(picture);

        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A], png[..8]);
        var chunks = Chunks(png[8..]);
        Assert.Equal(["IHDR", "IDAT", "IEND"], chunks.Select(c => c.Type));
        // Big-endian width 3 and height 2, then 8 bits a channel, colour type 6 (RGBA) and no
        // interlacing.
        Assert.Equal([0, 0, 0, 3, 0, 0, 0, 2, 8, 6, 0, 0, 0], chunks[0].Data);

        using var rows = new ZLibStream(new MemoryStream(chunks[1].Data), CompressionMode.Decompress);
        var raw = new MemoryStream();
        rows.CopyTo(raw);
        var bytes = raw.ToArray();
        // Each row is one filter byte plus three pixels of four bytes: 13 bytes, 26 in all.
        Assert.Equal(2 * (1 + 3 * 4), bytes.Length);
        for (var y = 0; y < 2; y++)
        {
            Assert.Equal(0, bytes[y * 13]);
            for (var x = 0; x < 3; x++)
            {
                // Read little-endian, red is the lowest byte: 0xFF0000FF is stored as FF 00 00 FF,
                // opaque red.
                Assert.Equal(pixels[y * 3 + x], BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(y * 13 + 1 + x * 4)));
            }
        }
    }

    private static List<(string Type, byte[] Data)> Chunks(byte[] body)
    {
        var chunks = new List<(string, byte[])>();
        for (var at = 0; at < body.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(body.AsSpan(at));
            var typed = body.AsSpan(at + 4, 4 + length);
            // The checksum covers the type and the data but not the length.
            Assert.Equal(Crc32.HashToUInt32(typed), BinaryPrimitives.ReadUInt32BigEndian(body.AsSpan(at + 8 + length)));
            chunks.Add((Encoding.ASCII.GetString(typed[..4]), typed[4..].ToArray()));
            at += 12 + length;
        }

        return chunks;
    }
}
