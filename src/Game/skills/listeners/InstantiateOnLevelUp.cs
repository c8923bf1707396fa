/*
 * Empties the caller, builds every template into it, and reports a boat to analytics the first
 * time its turn comes. A saved number holds the boat to be reported next, so repeated level
 * changes and loads stay silent.
 */
namespace Tidewhisker.Game;

/// <summary>Replaces the caller's children with a boat. The first template's name carries the boat's number.</summary>
public sealed class InstantiateOnLevelUp(params Func<Node>[] templates) : ILevelUpListener
{
    const string ShipIndexKey = "SHIPINDEX";

    public void OnLevelUp(Node caller, Skill skill)
    {
        // Has to come before the build, or the new parts would be destroyed with the old ones.
        new DestroyChildsOnLevelUp().OnLevelUp(caller, skill);
        var parts = Array.ConvertAll(templates, build => caller.Add(build()));
        // Only the first part is switched on here; the others keep the state their template gave
        // them. At least one template is therefore needed.
        parts[0].Active = true;
        // Joins all digits of the name, so "Boat12" gives 12 and "Boat1_2" would too. A name
        // without digits makes the parse throw.
        ReportFirstUnlock(int.Parse([.. parts[0].Name.Where(char.IsAsciiDigit)], CultureInfo.InvariantCulture));
    }

    static void ReportFirstUnlock(int boat)
    {
        // With 3 saved, boat 3 is reported and 4 is saved; boat 5 would stay silent until 3 and 4
        // have been reported. A tournament neither reports nor moves the number on.
        if (EncryptedPlayerPrefs.GetInt(ShipIndexKey) != boat || TournamentManager.Instance.IsInsideTournament)
            return;

        Analytics.Send($"Ship_firstUnlock_{boat}");
        EncryptedPlayerPrefs.SetInt(ShipIndexKey, boat + 1);
    }
}
