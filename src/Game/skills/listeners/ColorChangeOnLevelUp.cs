namespace Tidewhisker.Game;

public sealed class ColorChangeOnLevelUp(Color changeToColor, params Graphic[] graphics) : ILevelUpListener
{
    public void OnLevelUp(Node caller, Skill skill)
    {
        foreach (var graphic in graphics)
            graphic.Color = changeToColor;
    }
}
