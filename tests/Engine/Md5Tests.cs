/*
 * Checks the engine's own MD5 against the published examples and against the platform's
 * implementation. The digest goes into a buffer that the caller supplies, so a buffer that is too
 * short is tested as well.
 */
using System.Security.Cryptography;
using System.Text;
using Tidewhisker.Engine;

namespace Tidewhisker.Tests;

public class Md5Tests
{
    // The test suite that the algorithm's own definition gives.
    [Theory]
    [InlineData("", "d41d8cd98f00b204e9800998ecf8427e")]
    [InlineData("a", "0cc175b9c0f1b6a831c399e269772661")]
    [InlineData("abc", "900150983cd24fb0d6963f7d28e17f72")]
    [InlineData("message digest", "f96b697d7cb7938d525a2f31aaf161d0")]
    [InlineData("abcdefghijklmnopqrstuvwxyz", "c3fcd3d76192e4007dfb496cca67e13b")]
    [InlineData("ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789", "d16d604df7ca152656fd5eb070dd5976")]
    [InlineData("12345678901234567890123456789012345678901234567890123456789012345678901234567890",
        "57edf4a22be3c955ac49da2e2107b67a")]
    public void Digests_the_defined_examples(string text, string expected)
    {
        Span<byte> digest = stackalloc byte[Md5.HashSizeInBytes];
        Md5.HashData(Encoding.ASCII.GetBytes(text), digest);

        Assert.Equal(expected, Convert.ToHexStringLower(digest));
    }

    [Fact]
    public void Digests_every_length_as_the_platform_does_across_the_block_edges()
    {
        // Lengths on both sides of where the length no longer fits the last block, and of one and two whole blocks.
        var random = new Random(7);
        // Padding adds at least one byte and an eight-byte length to blocks of 64. So 55 bytes
        // still fit one block and 56 need a second, and the same happens at 119 and 120; the range
        // also crosses 64 and 128.
        for (var length = 0; length <= 200; length++)
        {
            var bytes = new byte[length];
            // The generator has a fixed seed, so a length that fails will fail with the same bytes
            // in the next run.
            random.NextBytes(bytes);
            var digest = new byte[Md5.HashSizeInBytes];
            Md5.HashData(bytes, digest);

            Assert.True(MD5.HashData(bytes).AsSpan().SequenceEqual(digest), $"{length} bytes");
        }
    }

    /// <summary>
    /// One byte short is the nearest miss, and it must throw rather than give a shortened digest.
    /// </summary>
    [Fact]
    public void Refuses_a_destination_too_short_for_the_digest() =>
        Assert.Throws<ArgumentException>(() => Md5.HashData([1, 2, 3], new byte[Md5.HashSizeInBytes - 1]));
}
