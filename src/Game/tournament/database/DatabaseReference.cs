namespace Tidewhisker.Game;

/// <summary>A node of the database. Its keys are kept apart, so that no id can lead to another node.</summary>
/// <param name="credential">Empty for none.</param>
public sealed class DatabaseReference(string credential, params IReadOnlyList<string> keys)
{
    public string Credential { get; } = credential;
    public IReadOnlyList<string> Keys { get; } = keys;

    public DatabaseReference Child(string key) => new(Credential, [.. Keys, key]);
}
