namespace Tidewhisker.Game;

/// <summary>One slot in the row of the hunt's eggs: an outline, until its egg is found.</summary>
public sealed class easterEggBox(int eggId, Image sprite) : Component
{
    public void Refresh()
    {
        if (EasterManager.Instance.GetEggsFoundIndexes().Contains(eggId))
            sprite.Sprite = EasterManager.Instance.GetEggPrefab(eggId).EggSprite;
    }
}
