namespace Tidewhisker.Game;

/// <summary>One tile of a big reward: a picture on a colour, and how many.</summary>
public sealed class RewardBox : Component
{
    internal Image bgImage = null!;
    internal Image icon = null!;
    internal Label count = null!;

    public void SetContent(Sprite? iconSprite, Color bgColor, int amountCount)
    {
        bgImage.Sprite = Skin.Tile(bgColor.Lighter(0.4f));
        (icon.Sprite, count.Text) = (iconSprite ?? icon.Sprite, $"{amountCount}");
    }

    public void SetContentAsGems(int amountCount) =>
        SetContent(Sprite.Named("icons/gem"), Theme.GemCover, amountCount);
}
