namespace Tidewhisker.Game;

public static class BoostGoods
{
    /// <summary>Has buying one of a store good activate a skill, and the activation use the good up.</summary>
    public static void Link(string itemId, Skill skill)
    {
        var store = ResourceManager.StoreManager;
        skill.OnSkillActivation += _ => store.TakeItem(itemId, 1);
        store.OnGoodBalanceChanged += (changedId, _, amountAdded) =>
        {
            if (changedId == itemId && amountAdded == 1)
                skill.Activate();
        };
    }
}
