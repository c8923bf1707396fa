namespace Tidewhisker.Game;

/// <summary>
/// The game's own words, by feature, in one file that a translator can take whole. Texts that belong to a record of
/// the content (a fish's name, a quest's description, a tutorial line) stay with that record.
/// </summary>
[ContentFile("texts")]
public sealed class TextTable : ISelfChecking
{
    public required Dictionary<string, Dictionary<string, string>> Features { get; init; }

    /// <summary>Every text under its full key, <c>feature.key</c>.</summary>
    public IReadOnlyDictionary<string, string> ByKey => field ??= Features
        .SelectMany(feature => feature.Value.Select(text => ($"{feature.Key}.{text.Key}", text.Value)))
        .ToDictionary(StringComparer.Ordinal);

    public void Check(ContentCheck check)
    {
        foreach (var (feature, texts) in Features)
        {
            foreach (var (key, text) in texts)
            {
                var path = $"features.{feature}.{key}";
                check.That(!string.IsNullOrWhiteSpace(text), path, "is empty");
                check.That(Texts.Placeholders(text).All(name => name.Length > 0), path,
                    "has a brace that opens no {name}");
            }
        }
    }
}
