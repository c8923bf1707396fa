namespace Tidewhisker.Game;

/// <summary>The registry of attribute values. It is never saved: every start rebuilds it from the levels.</summary>
public static class ItemAndSkillValues
{
    static StoredValue[] Values => field ??= [.. Skills.KeyTypes.Select(_ => new StoredValue())];

    public static StoredValue GetStoredValue(int id) => Values[id];

    public static StoredValue GetStoredValue(SkillBehaviour behaviour) => Values[behaviour.ChangeValue.GetId()];

    public static float GetCurrentTotalValueFor(ISkillAttribute attribute) => Values[attribute.GetId()].Total;

    public static float GetCurrentTotalValueFor<T>() where T : ISkillAttribute => Values[Key<T>.Id].Total;

    /// <summary>Puts every attribute back to its base.</summary>
    internal static void ClearAllCalculations()
    {
        foreach (var value in Values)
        {
            value.ClearCalculations();
            value.CalculateTotal();
        }
    }

    static class Key<T>
    {
        public static readonly int Id = Skills.GetSkillId(typeof(T));
    }
}
