namespace Tidewhisker.Game;

/// <summary>One row of a script: a line of speech, or a command and its argument.</summary>
public sealed class ConversationStrings
{
    public required string Orange { get; init; }
    public string Gray { get; init; } = "";

    public bool IsCommand => Orange.StartsWith('!');
}
