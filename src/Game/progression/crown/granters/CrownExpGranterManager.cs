/*
 * Checks, counts and pays out crown experience, and tells registered badges to read their state
 * again. Grant is the main path: it asks the loaded settings whether the location pays now,
 * updates that location's record, fills in the change data and hands the amount to
 * ResourceManager. The records are read from preferences on creation and written back on save, so
 * the counts run on between sessions.
 */
using System.Text.Json;

namespace Tidewhisker.Game;

/// <summary>Gives the crown experience of ads and purchases, counts the grants and keeps their badges true.</summary>
[StartsAfter(typeof(SkillTreeManager), typeof(ResourceManager), typeof(TournamentManager))]
public sealed class CrownExpGranterManager : Component, ISingleton
{
    const string KEY_CROWNEXP_GRANTED_BY_LOCATION_COUNTER = "KEY_CROWNEXP_GRANTED_BY_LOCATION_COUNTER";

    readonly CrownExpGranterAvailabilities crownExpGranterAvailabilities =
        Content.Settings<CrownExpGranterAvailabilities>();

    readonly List<CrownExpGranter> granters = [];
    readonly List<CrownExpGrantedByLocation> crownExpGrantedByLocationCounter = [];

    public bool IsCrownExpAvailableAtLocation(GranterLocation location) =>
        crownExpGranterAvailabilities.IsCrownExpAvailableAtLocation(location);

    public int GetCrownExpAmountAtLocation(GranterLocation location) =>
        crownExpGranterAvailabilities.GetCrownExpAmountAtLocation(location);

    public void Grant(ADS_Placement placement, ResourceChangeData changeData) =>
        Grant(GranterLocation.Create(placement), changeData);

    public void Grant(InAppPurchase_Placement placement, ResourceChangeData changeData) =>
        Grant(GranterLocation.Create(placement), changeData);

    /// <param name="changeData">Its amount is filled in here.</param>
    public void Grant(GranterLocation location, ResourceChangeData changeData)
    {
        // Callers need no check of their own: a location that pays nothing now leaves both the
        // count and changeData as they were.
        if (IsCrownExpAvailableAtLocation(location))
        {
            CountGrant(location);
            var amount = GetCrownExpAmountAtLocation(location);
            changeData.Amount = amount;
            ResourceManager.Instance.GiveCrownExp(amount, changeData);
        }

        // Free spins and tournaments also decide whether a badge shows, so the refresh runs even
        // when nothing was granted.
        UpdateCrownExpGrantersState();
    }

    public void RegisterGranter(CrownExpGranter granter) => granters.Add(granter);

    public void UnregisterGranter(CrownExpGranter granter) => granters.Remove(granter);

    public void UpdateCrownExpGrantersState() => granters.ForEach(granter => granter.UpdateState());

    /// <summary>
    /// Reaches the first registered badge with an equal location; a second badge for the same
    /// placement waits for the full refresh. No match does nothing.
    /// </summary>
    public void UpdateCrownExpGranterState(GranterLocation location) =>
        granters.Find(granter => granter.Location.Equals(location))?.UpdateState();

    protected override void OnCreate()
    {
        const string key = KEY_CROWNEXP_GRANTED_BY_LOCATION_COUNTER;
        var saved = SavedJson.Parse<List<CrownExpGrantedByLocation?>>(key, Preferences.Current.GetString(key)) ?? [];
        // OfType drops null entries from the saved list, so CountGrant can read each record's
        // location without a null check.
        crownExpGrantedByLocationCounter.AddRange(saved.OfType<CrownExpGrantedByLocation>());
    }

    protected override void OnFrame()
    {
        if (DeveloperKeys.WentDown(Key.M))
        {
            Grant(ADS_Placement.SpinWheel, new ResourceChangeData("testing", "ForTesting", 0, ResourceType.CrownExp,
                ResourceChangeType.Earn, ResourceChangeReason.ForTesting));
        }
    }

    protected override void OnSave() => Preferences.Current.SetString(
        KEY_CROWNEXP_GRANTED_BY_LOCATION_COUNTER,
        SavedJson.Text(KEY_CROWNEXP_GRANTED_BY_LOCATION_COUNTER, crownExpGrantedByLocationCounter));

    void CountGrant(GranterLocation location)
    {
        var record = crownExpGrantedByLocationCounter.Find(each => location.Equals(each.Location));
        if (record is null)
            crownExpGrantedByLocationCounter.Add(record = new CrownExpGrantedByLocation { Location = location });
        // A new record starts at 0, so the first grant leaves it at 1.
        record.Count++;
        record.LastGranted = Clock.Provider.GetUtcNow();
    }
}
