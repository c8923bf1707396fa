namespace Tidewhisker.Game;

/// <summary>A label whose text, as the content gives it, is a template with places ({0}, {1} …) to fill.</summary>
public sealed class Super_TemplateText(string? unchangedText = null) : GameLabel
{
    /// <summary>The template, taken again whenever the content behind the label is.</summary>
    public string? Template { get => unchangedText; set => unchangedText = value; }

    /// <summary>Fills the places in order; a place with no argument stays empty, and extra ones are left out.</summary>
    public void SetText(params string[] text)
    {
        if (unchangedText is null)
            return;

        var places = unchangedText.Count(character => character == '{');
        if (places == 0)
        {
            Log.Warning($"{Node.Path} has no parameters ({{0}}, {{1}} and so on) in its text \"{unchangedText}\". " +
                "Put parameters into the text, or set the text directly instead.");
            return;
        }

        var arguments = new object[places];
        for (var k = 0; k < places; k++)
            arguments[k] = k < text.Length ? text[k] : "";
        try
        {
            Text = string.Format(CultureInfo.InvariantCulture, unchangedText, arguments).TrimEnd('\r', '\n');
        }
        catch (FormatException)
        {
            // A place numbered past the count of braces, or a stray brace, is a slip in the content.
            Log.Warning($"{Node.Path} cannot fill its text \"{unchangedText}\": a place is numbered too high, " +
                "or a brace is not closed.");
        }
    }
}
