/*
 * Checks Md5 against fixed digests and against the platform's MD5 for each length from 0 to 200
 * bytes. Both tests go through Hex, which hashes into a stack buffer and gives lower-case
 * hexadecimal.
 */
using System.Security.Cryptography;
using System.Text;

namespace Tidewhisker.Tests;

public sealed class Md5Tests
{
    // The digests that the algorithm's own description gives.
    [Theory]
    [InlineData("", "d41d8cd98f00b204e9800998ecf8427e")]
    [InlineData("a", "0cc175b9c0f1b6a831c399e269772661")]
    [InlineData("abc", "900150983cd24fb0d6963f7d28e17f72")]
    [InlineData("message digest", "f96b697d7cb7938d525a2f31aaf161d0")]
    [InlineData("abcdefghijklmnopqrstuvwxyz", "c3fcd3d76192e4007dfb496cca67e13b")]
    [InlineData("ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789", "d16d604df7ca152656fd5eb070dd5976")]
    [InlineData("12345678901234567890123456789012345678901234567890123456789012345678901234567890",
        "57edf4a22be3c955ac49da2e2107b67a")]
    public void Known_texts_give_their_published_digests(string text, string digest) =>
        Assert.Equal(digest, Hex(Encoding.ASCII.GetBytes(text)));

    // Every length up to three blocks, so that the padding's one block and two, and whole blocks, are all seen.
    [Fact]
    public void Every_length_gives_the_platform_s_digest()
    {
        var bytes = new byte[200];
        // The fixed seed gives the same bytes on each run, so a failing length can be repeated.
        new Random(7).NextBytes(bytes);
        // Blocks are 64 bytes and the padding needs at least 9: 55 bytes still fit in one block,
        // 56 take a second.
        for (var length = 0; length <= bytes.Length; length++)
            Assert.Equal(Convert.ToHexStringLower(MD5.HashData(bytes.AsSpan(0, length))), Hex(bytes.AsSpan(0, length)));
    }

    static string Hex(ReadOnlySpan<byte> bytes)
    {
        // The caller owns the buffer that Md5 fills, and it must hold HashSizeInBytes.
        Span<byte> digest = stackalloc byte[Md5.HashSizeInBytes];
        Md5.HashData(bytes, digest);
        return Convert.ToHexStringLower(digest);
    }
}
