using System.Buffers.Binary;
using System.IO.Compression;
using System.IO.Hashing;
using System.Numerics;

namespace Velmora.Desktop.Window;

/// <summary>
/// Writes 8-bit RGBA pixels as a PNG file, quickly: every row but the first is stored as its
/// difference from the row above and the whole is compressed at zlib's fastest level, so a
/// window-sized picture takes milliseconds instead of the tenth of a second of a thorough encoder.
/// </summary>
internal static class PngWriter
{
    private const int BytesPerPixel = 4;
    private const byte NoFilter = 0;
    private const byte UpFilter = 2;

    public static void Write(Stream output, ReadOnlySpan<byte> rgba, int width, int height)
    {
        var stride = width * BytesPerPixel;
        if (width <= 0 || height <= 0 || rgba.Length != stride * height)
        {
            throw new ArgumentException($"{rgba.Length} bytes are not a {width}x{height} RGBA picture.", nameof(rgba));
        }

        output.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        Span<byte> header = stackalloc byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], height);
        header[8] = 8; // bits per channel
        header[9] = 6; // red, green, blue and alpha
        header[10..].Clear(); // deflate, adaptive filtering, no interlacing
        WriteChunk(output, "IHDR"u8, header);

        using var compressed = new MemoryStream(stride * height / 4);
        using (var zlib = new ZLibStream(compressed, CompressionLevel.Fastest, leaveOpen: true))
        {
            var line = new byte[stride + 1];
            for (var y = 0; y < height; y++)
            {
                var row = rgba.Slice(y * stride, stride);
                if (y == 0)
                {
                    line[0] = NoFilter;
                    row.CopyTo(line.AsSpan(1));
                }
                else
                {
                    line[0] = UpFilter;
                    Difference(row, rgba.Slice((y - 1) * stride, stride), line.AsSpan(1));
                }

                zlib.Write(line);
            }
        }

        WriteChunk(output, "IDAT"u8, compressed.GetBuffer().AsSpan(0, (int)compressed.Length));
        WriteChunk(output, "IEND"u8, []);
    }

    // Byte by byte, row minus above, wrapping around as PNG wants.
    private static void Difference(ReadOnlySpan<byte> row, ReadOnlySpan<byte> above, Span<byte> into)
    {
        var i = 0;
        for (; i + Vector<byte>.Count <= row.Length; i += Vector<byte>.Count)
        {
            (new Vector<byte>(row[i..]) - new Vector<byte>(above[i..])).CopyTo(into[i..]);
        }

        for (; i < row.Length; i++)
        {
            into[i] = (byte)(row[i] - above[i]);
        }
    }

    private static void WriteChunk(Stream output, ReadOnlySpan<byte> type, ReadOnlySpan<byte> data)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        output.Write(number);
        output.Write(type);
        output.Write(data);
        var crc = new Crc32();
        crc.Append(type);
        crc.Append(data);
        BinaryPrimitives.WriteUInt32BigEndian(number, crc.GetCurrentHashAsUInt32());
        output.Write(number);
    }
}
