/*
 * Carries one content fault, printing an empty field as "a.yaml: : message".
 */
namespace Tidewhisker.Engine;

public sealed record ContentProblem(string File, string Field, string Message)
{
    public override string ToString() => $"{File}: {Field}: {Message}";
}
