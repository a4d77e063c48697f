using System.Text;

namespace Velmora.Server.Tests.Support;

/// <summary>
/// The hash slot a Redis Cluster keeps a key in: CRC16 (XMODEM) of the key modulo 16384, or of
/// its hash tag, the text between the first '{' and the next '}' when that text is not empty.
/// </summary>
public static class HashSlot
{
    public static int Of(string key)
    {
        var open = key.IndexOf('{', StringComparison.Ordinal);
        var close = open < 0 ? -1 : key.IndexOf('}', open + 1);
        var hashed = close > open + 1 ? key[(open + 1)..close] : key;
        return Crc16(Encoding.UTF8.GetBytes(hashed)) % 16384;
    }

    private static int Crc16(byte[] bytes)
    {
        var crc = 0;
        foreach (var b in bytes)
        {
            crc ^= b << 8;
            for (var bit = 0; bit < 8; bit++)
            {
                crc = (crc & 0x8000) != 0 ? (crc << 1) ^ 0x1021 : crc << 1;
            }
        }

        return crc & 0xFFFF;
    }
}
