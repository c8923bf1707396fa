/*
 * Records catches in the fish book without a stroke being played, and reports the biggest catch of
 * each kind. Record takes a fish from the pool and puts it through the catch, the book entry and
 * the end of its jump, in that order. The album fills the book this way, then opens the
 * notification that follows and walks through the tabs.
 */
using static Tidewhisker.Game.FishBehaviour;

namespace Tidewhisker.Playtest;

public static class FishBookPlay
{
    /// <summary>Shows the book one fish of a kind, as a catch would, and returns its weight.</summary>
    public static float Record(FishType type, float weightModifier = 1)
    {
        var fish = FishPoolManager.Instance.GetFish(type);
        fish.OnCaught(weightModifier);
        FishBook.Instance.TryAddToBook(fish);
        var weight = fish.ActualWeight;
        fish.OnJumpFinished();
        return weight;
    }

    /// <summary>
    /// Before a book exists the list is empty, so the state is an empty dictionary.
    /// </summary>
    [State("fishBook")]
    static object Book() => (FishBook.InstanceOrNull?.Fishes ?? []).Where(entry => entry.IsCaught)
        .ToDictionary(entry => entry.FishType.ToString(), entry => entry.BiggestCatch);

    [Album("fish-book")]
    static void Album(Gallery gallery)
    {
        var game = gallery.NewGame();
        FishType[] caught = [FishType.DW0, FishType.DW1, FishType.DW2, FishType.Special1, FishType.DW0Boss];
        Array.ForEach(caught, type => Record(type));
        game.Wait(1.1);
        game.OpenNotification(InnerGameNotify.IN_GAME_NOTIFY.NewFish);
        game.Wait(1.5);
        gallery.Save("new-fish");
        game.Play("tap @claimFish \n wait 0.4");
        gallery.Save("stars");

        game.Play("wait 2 \n tap @fishBookButton \n wait 0.6");
        // The position in the enum picks the button, so tab0 must show the first list type.
        foreach (var (tab, list) in Enum.GetNames<UIFishBookList.FishListType>().Index())
        {
            game.Play($"tap @tab{tab} \n wait 0.4");
            gallery.Save(list.ToLowerInvariant());
        }
    }
}
