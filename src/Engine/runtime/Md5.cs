using System.Buffers.Binary;
using System.Numerics;

namespace Tidewhisker.Engine;

/// <summary>
/// MD5, which the saves' check strings and the tester service's signatures are made with. It is worked out here
/// rather than by the platform's cryptography, whose libraries, loaded for this alone, held about 6 MB for as long as
/// the game ran. A check string only tells a value edited by hand from one the game wrote: MD5 keeps out no one who
/// means harm, and nothing here relies on it to.
/// </summary>
public static class Md5
{
    public const int HashSizeInBytes = 16;

    const int BlockBytes = 64;

    // The four rounds' left rotations, four to a round.
    static ReadOnlySpan<byte> Rotations => [7, 12, 17, 22, 5, 9, 14, 20, 4, 11, 16, 23, 6, 10, 15, 21];

    // What each of the 64 steps adds: the whole part of |sin(step)| times 2^32, steps counted from one.
    static readonly uint[] sines = [.. Enumerable.Range(1, 64).Select(static step =>
        (uint)(Math.Abs(Math.Sin(step)) * 4294967296.0))];

    /// <summary>Writes the digest of <paramref name="source"/> to the first 16 bytes of
    /// <paramref name="destination"/>.</summary>
    /// <exception cref="ArgumentException"><paramref name="destination"/> is shorter than 16 bytes.</exception>
    public static void HashData(ReadOnlySpan<byte> source, Span<byte> destination)
    {
        if (destination.Length < HashSizeInBytes)
            throw new ArgumentException($"An MD5 digest takes {HashSizeInBytes} bytes.", nameof(destination));

        Span<uint> state = [0x67452301, 0xefcdab89, 0x98badcfe, 0x10325476];
        var whole = source.Length / BlockBytes * BlockBytes;
        for (var at = 0; at < whole; at += BlockBytes)
            Mix(state, source.Slice(at, BlockBytes));

        // The rest, a one bit, zeros, and the length in bits, to a whole block or two.
        Span<byte> tail = stackalloc byte[2 * BlockBytes];
        tail.Clear();
        var rest = source[whole..];
        rest.CopyTo(tail);
        tail[rest.Length] = 0x80;
        var tailBytes = rest.Length < BlockBytes - sizeof(ulong) ? BlockBytes : 2 * BlockBytes;
        BinaryPrimitives.WriteUInt64LittleEndian(tail[(tailBytes - sizeof(ulong))..], (ulong)source.Length * 8);
        for (var at = 0; at < tailBytes; at += BlockBytes)
            Mix(state, tail.Slice(at, BlockBytes));

        for (var word = 0; word < state.Length; word++)
            BinaryPrimitives.WriteUInt32LittleEndian(destination[(4 * word)..], state[word]);
    }

    static void Mix(Span<uint> state, ReadOnlySpan<byte> block)
    {
        Span<uint> words = stackalloc uint[16];
        for (var word = 0; word < words.Length; word++)
            words[word] = BinaryPrimitives.ReadUInt32LittleEndian(block[(4 * word)..]);

        var (a, b, c, d) = (state[0], state[1], state[2], state[3]);
        for (var step = 0; step < 64; step++)
        {
            var (mixed, word) = (step / 16) switch
            {
                0 => ((b & c) | (~b & d), step),
                1 => ((d & b) | (~d & c), (5 * step + 1) % 16),
                2 => (b ^ c ^ d, (3 * step + 5) % 16),
                _ => (c ^ (b | ~d), 7 * step % 16),
            };
            var turned = BitOperations.RotateLeft(a + mixed + sines[step] + words[word],
                Rotations[step / 16 * 4 + step % 4]);
            (a, d, c) = (d, c, b);
            b += turned;
        }

        state[0] += a;
        state[1] += b;
        state[2] += c;
        state[3] += d;
    }
}
