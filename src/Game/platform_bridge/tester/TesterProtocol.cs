using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Tidewhisker.Game;

/// <summary>The signed documents that pass between one device and the ad-control service.</summary>
sealed class TesterProtocol(string deviceId, string salt)
{
    public const string Identifier = "game.tidewhisker";
    public const string ProductName = "潮须号";

    const string Letters = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ";
    const int PrefixLength = 2;

    public static string EnReqStr(string jsonStr) =>
        Rng.Cosmetic.GetString(Letters, PrefixLength) + Convert.ToBase64String(Encoding.UTF8.GetBytes(jsonStr));

    /// <exception cref="FormatException">The body is too short, or is not Base64.</exception>
    public static string DeRespStr(string str) => str.Length > PrefixLength
        ? Encoding.UTF8.GetString(Convert.FromBase64String(str[PrefixLength..]))
        : throw new FormatException($"de error {str}");

    public string Request()
    {
        var timestamp = GetTimeStamp();
        return new JsonObject
        {
            ["deviceId"] = deviceId,
            ["packageName"] = Identifier,
            ["timestamp"] = timestamp,
            ["appName"] = ProductName,
            ["sign"] = Sign(deviceId, Identifier, ProductName, timestamp),
        }.ToJsonString();
    }

    /// <summary>
    /// The service's verdict: 1 grants tester mode, and a reply not signed for this device is 0. A grant is taken only
    /// if it was signed later than the last one taken, so a grant sent again, by anyone, grants nothing.
    /// </summary>
    /// <param name="lastGrant">When the last grant taken was signed, in the service's own milliseconds.</param>
    /// <returns>Null when the reply holds no verdict.</returns>
    public (int? IsBT, long Signed) Verdict(JsonObject reply, long lastGrant)
    {
        if (reply.GetInt("result") != 1 || reply.GetJsonObject("config") is not { } config)
            return (null, lastGrant);

        var (device, package) = (config.GetString("deviceId"), config.GetString("packageName"));
        var (isBT, signed) = (config.GetInt("isBT"), config.GetLong("timestamp"));
        var sign = Sign(device, package, $"{signed}", $"{isBT}");
        var isSigned = Same(device, deviceId) && Same(package, Identifier) && Same(config.GetString("sign"), sign);
        return !isSigned ? (0, lastGrant)
            : isBT != 1 ? (isBT, lastGrant)
            : signed > lastGrant ? (1, signed)
            : (0, lastGrant);
    }

    static bool Same(string? a, string b) => string.Equals(a, b, StringComparison.OrdinalIgnoreCase);

    static string GetTimeStamp() => $"{Math.Round(Clock.Since(DateTime.UnixEpoch).TotalMilliseconds):F0}";

    static string Md5(string value) => Convert.ToHexString(MD5.HashData(Encoding.UTF8.GetBytes(value)));

    string Sign(params string?[] fields) => Md5(string.Join('_', [.. fields, salt]));
}
