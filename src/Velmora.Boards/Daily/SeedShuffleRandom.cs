using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using Velmora.Blackjack.Shoes;

namespace Velmora.Boards.Daily;

/// <summary>
/// The day's shuffles, from the seed alone. Each game has a stream of its own: block i of game g
/// is SHA-256(seed ‖ "velmora-daily-shoe" ‖ g ‖ i), g and i as 4-byte big-endian numbers, read as
/// eight 4-byte big-endian words. A whole number below n takes the next word w, drops it while
/// w ≥ 2^32 − (2^32 mod n), and is w mod n, so every value is equally likely. The same game of the
/// day is shuffled alike for every player, whatever they did in the games before.
/// </summary>
public sealed class SeedShuffleRandom : IShuffleRandom
{
    private const int WordsPerBlock = 8;

    private static readonly byte[] Label = Encoding.ASCII.GetBytes("velmora-daily-shoe");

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
        var range = (uint)(max - min);
        if (range <= 1)
        {
            return min;
        }

        var limit = uint.MaxValue - (uint)((1UL << 32) % range);
        uint word;
        do
        {
            word = NextWord();
        }
        while (word > limit);

        return min + (int)(word % range);
    }

    private uint NextWord()
    {
        if (_word == WordsPerBlock)
        {
            BinaryPrimitives.WriteUInt32BigEndian(_input.AsSpan(_input.Length - 4), _blockNumber++);
            SHA256.HashData(_input, _block);
            _word = 0;
        }

        return BinaryPrimitives.ReadUInt32BigEndian(_block.AsSpan(4 * _word++));
    }
}
