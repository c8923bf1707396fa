using System.Buffers.Binary;

namespace Tidewhisker.Game;

/// <summary>
/// The MD5 digest, which the save's check strings and the tester's signatures are made of. It is worked out here
/// rather than by the platform, whose cryptography brings its own libraries into every run, about 5 MB resident, for a
/// digest that guards no secret: a game that does not go online never needs them.
/// </summary>
public static class Md5
{
    public const int HashSizeInBytes = 16;

    // How far each step rotates, four to a round.
    static ReadOnlySpan<byte> Shifts => [7, 12, 17, 22, 5, 9, 14, 20, 4, 11, 16, 23, 6, 10, 15, 21];

    // The whole part of 2^32 times |sin(i + 1)|, for each of the 64 steps.
    static readonly uint[] sines =
        [.. Enumerable.Range(1, 64).Select(static i => (uint)(Math.Abs(Math.Sin(i)) * 4294967296.0))];

    public static void HashData(ReadOnlySpan<byte> source, Span<byte> destination)
    {
        if (destination.Length < HashSizeInBytes)
            throw new ArgumentException("The digest takes 16 bytes.", nameof(destination));

        Span<uint> state = [0x67452301, 0xefcdab89, 0x98badcfe, 0x10325476];
        var whole = source.Length & ~63;
        for (var at = 0; at < whole; at += 64)
            Compress(state, source.Slice(at, 64));

        // The rest, a one bit, zeros to 56 bytes of the last block and the length in bits: one block or two.
        Span<byte> tail = stackalloc byte[128];
        tail.Clear();
        var rest = source[whole..];
        rest.CopyTo(tail);
        tail[rest.Length] = 0x80;
        var blocks = rest.Length < 56 ? 64 : 128;
        BinaryPrimitives.WriteUInt64LittleEndian(tail[(blocks - 8)..], (ulong)source.Length << 3);
        for (var at = 0; at < blocks; at += 64)
            Compress(state, tail.Slice(at, 64));

        for (var i = 0; i < 4; i++)
            BinaryPrimitives.WriteUInt32LittleEndian(destination[(4 * i)..], state[i]);
    }

    static void Compress(Span<uint> state, ReadOnlySpan<byte> block)
    {
        Span<uint> words = stackalloc uint[16];
        for (var i = 0; i < 16; i++)
            words[i] = BinaryPrimitives.ReadUInt32LittleEndian(block[(4 * i)..]);

        var (a, b, c, d) = (state[0], state[1], state[2], state[3]);
        for (var i = 0; i < 64; i++)
        {
            var (mixed, word) = (i >> 4) switch
            {
                0 => ((b & c) | (~b & d), i),
                1 => ((d & b) | (~d & c), (5 * i + 1) & 15),
                2 => (b ^ c ^ d, (3 * i + 5) & 15),
                _ => (c ^ (b | ~d), (7 * i) & 15),
            };
            var rotated = BitOperations.RotateLeft(a + mixed + sines[i] + words[word], Shifts[(i >> 4 << 2) | (i & 3)]);
            (a, d, c, b) = (d, c, b, b + rotated);
        }

        state[0] += a;
        state[1] += b;
        state[2] += c;
        state[3] += d;
    }
}
