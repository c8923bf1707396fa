/*
 * Builds the game's settings from the settings.json files of the given folders. Read merges them
 * in folder order, and converts and checks the result after each one, so that an error names the
 * file that brought it in. Without any file the defaults of BuildSettings stand.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tidewhisker.Services;

static class SettingsFile
{
    const string Name = "settings.json";

    /// <summary>
    /// An unknown key, such as a misspelt one, is an error instead of being ignored, and so is null
    /// for a member that does not allow it.
    /// </summary>
    static readonly JsonSerializerOptions format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        TypeInfoResolver = Described.Default,
    };

    /// <summary>
    /// A key given twice within one file is an error; overriding works between files only.
    /// </summary>
    static readonly JsonDocumentOptions syntax = new()
    {
        AllowDuplicateProperties = false,
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>Reads the file of each folder that has one. A later file overrides an earlier one key by key.</summary>
    public static BuildSettings Read(params string[] folders)
    {
        var (merged, settings) = (new JsonObject(), new BuildSettings());
        foreach (var path in folders.Select(folder => Path.Combine(folder, Name)).Where(File.Exists))
        {
            try
            {
                // The text "null" parses to a null node, so it is refused here along with arrays
                // and plain values.
                var document = JsonNode.Parse(File.ReadAllText(path), documentOptions: syntax) as JsonObject
                    ?? throw new JsonException("It must hold one JSON object.");
                // Only top-level keys merge: {"a":{"x":1}} followed by {"a":{"y":2}} leaves a as
                // {"y":2}. The clone is needed because a JsonNode can have just one parent.
                foreach (var (key, value) in document)
                    merged[key] = value?.DeepClone();
                settings = merged.Deserialize((JsonTypeInfo<BuildSettings>)format.GetTypeInfo(typeof(BuildSettings)))!;
                // The merge must be valid after every file, so an earlier file cannot lean on a
                // later one to complete it.
                if (settings.Problem() is { } problem)
                    throw new JsonException(problem);
            }
            catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
            {
                throw new InvalidDataException($"{path} cannot be used: {exception.Message}");
            }
        }

        return settings;
    }

}

/// <summary>The types that the services write or read as JSON, described as the game is built.</summary>
[JsonSerializable(typeof(BuildSettings))]
[JsonSerializable(typeof(Dictionary<string, Tournament.User>))]
sealed partial class Described : JsonSerializerContext;
