using System.Buffers.Binary;
using System.IO.Compression;
using System.IO.Hashing;
using System.Text;
using Velmora.Engine.Drawing;

namespace Velmora.Desktop.Icons;

/// <summary>A picture as a PNG file: 8-bit RGBA, no interlacing, every row unfiltered and the whole deflated.</summary>
public static class PngFile
{
    private static readonly byte[] Signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    public static byte[] Encode(Picture picture)
    {
        using var file = new MemoryStream();
        file.Write(Signature);

        Span<byte> header = stackalloc byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, picture.Width);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], picture.Height);
        header[8] = 8; // bits per channel
        header[9] = 6; // red, green, blue and alpha
        WriteChunk(file, "IHDR", header);
        WriteChunk(file, "IDAT", Deflated(picture));
        WriteChunk(file, "IEND", []);
        return file.ToArray();
    }

    private static byte[] Deflated(Picture picture)
    {
        using var packed = new MemoryStream();
        using (var zlib = new ZLibStream(packed, CompressionLevel.SmallestSize, leaveOpen: true))
        {
            // A pixel's uint is R, G, B, A in memory, which is the order a PNG row holds.
            var row = new byte[1 + picture.Width * 4];
            for (var y = 0; y < picture.Height; y++)
            {
                row[0] = 0; // no filter
                for (var x = 0; x < picture.Width; x++)
                {
                    BinaryPrimitives.WriteUInt32LittleEndian(row.AsSpan(1 + x * 4), picture.Pixels[y * picture.Width + x]);
                }

                zlib.Write(row);
            }
        }

        return packed.ToArray();
    }

    private static void WriteChunk(Stream file, string type, ReadOnlySpan<byte> data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        file.Write(word);

        var crc = new Crc32();
        var name = Encoding.ASCII.GetBytes(type);
        file.Write(name);
        file.Write(data);
        crc.Append(name);
        crc.Append(data);
        BinaryPrimitives.WriteUInt32BigEndian(word, crc.GetCurrentHashAsUInt32());
        file.Write(word);
    }
}
