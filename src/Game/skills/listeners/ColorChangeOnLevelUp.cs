namespace Tidewhisker.Game;

/// <summary>Tints pictures, in the world or on the canvas, one colour.</summary>
public sealed class ColorChangeOnLevelUp(Color changeToColor, params Graphic[] spriteRenderer) : ILevelUpListener
{
    public void OnLevelUp(Node caller, Skill skill)
    {
        foreach (var picture in spriteRenderer)
            picture.Color = changeToColor;
    }
}
