using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using Velmora.Blackjack.Shoes;

namespace Velmora.Boards.Daily;

/// <summary>
/// The day's shuffles, from the seed alone. Each game has a stream of its own: block i of game g
/// is SHA-256(seed ‖ "velmora-shoe" ‖ g ‖ i), g and i as 4-byte big-endian numbers (52 bytes, one
/// block of the hash), read as sixteen 2-byte big-endian words. A whole number below n (at most
/// 65536) takes the next word w, drops it while w ≥ 65536 − (65536 mod n), and is w mod n, so
/// every value is equally likely. The same game of the day is shuffled alike for every player,
/// whatever they did in the games before.
/// </summary>
public sealed class SeedShuffleRandom : IShuffleRandom
{
    private const int WordsPerBlock = 16;
    private const int WordRange = 1 << 16;

    private static readonly byte[] Label = Encoding.ASCII.GetBytes("velmora-shoe");

    private readonly byte[] _input;
    private readonly byte[] _block = new byte[SHA256.HashSizeInBytes];
    private uint _blockNumber;
    private int _word = WordsPerBlock;

    public SeedShuffleRandom(ReadOnlySpan<byte> seed)
    {
        _input = new byte[seed.Length + Label.Length + 8];
        seed.CopyTo(_input);
        Label.CopyTo(_input, seed.Length);
    }

    /// <summary>Starts the stream of game <paramref name="game"/> (from 1) from its first block.</summary>
    public void StartGame(int game)
    {
        BinaryPrimitives.WriteUInt32BigEndian(_input.AsSpan(_input.Length - 8), checked((uint)game));
        _blockNumber = 0;
        _word = WordsPerBlock;
    }

    public int Next(int min, int max)
    {
        var range = max - min;
        if (range <= 1)
        {
            return min;
        }

        ArgumentOutOfRangeException.ThrowIfGreaterThan(range, WordRange, nameof(max));
        var limit = WordRange - (WordRange % range);
        int word;
        do
        {
            word = NextWord();
        }
        while (word >= limit);

        return min + (word % range);
    }

    private int NextWord()
    {
        if (_word == WordsPerBlock)
        {
            BinaryPrimitives.WriteUInt32BigEndian(_input.AsSpan(_input.Length - 4), _blockNumber++);
            SHA256.HashData(_input, _block);
            _word = 0;
        }

        return BinaryPrimitives.ReadUInt16BigEndian(_block.AsSpan(2 * _word++));
    }
}
