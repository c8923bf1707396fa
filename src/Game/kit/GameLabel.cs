namespace Tidewhisker.Game;

/// <summary>A label whose text passes through the script conversion on its way to the screen.</summary>
public class GameLabel(string text = "") : Label(text)
{
    protected override string Convert(string text) => CharacterConversionTool.ToTraditional(text);
}
