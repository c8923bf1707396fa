using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Tidewhisker.Game;

public sealed partial class Tournament
{
    /// <summary>One entry of the leaderboard.</summary>
    public sealed class User
    {
        static readonly JsonSerializerOptions format = GameJson.Over(new(JsonSerializerDefaults.Web));

        [JsonIgnore]
        public string Id { get; set; } = "";

        /// <summary>From 0.</summary>
        [JsonIgnore]
        public int Placement { get; set; }

        [JsonIgnore]
        public bool IsLocalUser { get; init; }

        /// <summary>As it came. Pass it through <see cref="RichText.Literal"/> before it goes on a label.</summary>
        public string? Username { get; set; }

        [JsonConverter(typeof(Big_IntegerToStringConverterHandle))]
        public BigInteger Score { get; set; }

        /// <summary>The gems that a winner gets.</summary>
        public int Reward { get; set; }

        /// <summary>Null for a value that is no entry.</summary>
        public static User? Read(KeyValuePair<string, JsonNode?> entry)
        {
            try
            {
                var user = entry.Value.Deserialize(GameJson.Info<User>(format));
                user?.Id = entry.Key;
                return user;
            }
            catch (JsonException)
            {
                return null;
            }
        }

        public string ToJSONFormatForDB(string sauth) =>
            new JsonObject { ["username"] = Username, ["score"] = $"{Score}", ["sauth"] = sauth }.ToJsonString();
    }
}
