namespace Tidewhisker.Tests;

/// <summary>What the tests of the shop, its offers and the seasonal events share.</summary>
static class OfferSession
{
    /// <summary>Hours from UTC: far west, none and far east.</summary>
    public static int[] Zones => [-8, 0, 8];

    public static int Gems => (int)ResourceManager.Instance.GetResourceAmount(ResourceType.Gems);

    public static int CatLevels => SkillManager.Instance.CrewMembers.Sum(cat => cat.CurrentLevel);

    public static int ItemCopies => Content.All<Item>().Sum(item => item.CurrentItemAmount);

    public static GameSession StartAt(DateTime clock, int utcOffset = 0)
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("test", TimeSpan.FromHours(utcOffset), null, null);
        var game = new GameSession(new SessionOptions { Clock = clock, Zone = zone });
        game.SkipTutorial();
        return game;
    }

    public static MatrixTheoryData<string, int> InEachZone(params string[] names) => new(names, Zones);

    public static bool IsOnShelf(string offer) =>
        ShopScreen.Instance.scrollRect.Content.Find($"{offer}-offer") is not null;

    public static bool IsAnnounced(string offer) => Stage.Current.Canvas.Find($"{offer}-icon") is not null;

    extension(GameSession game)
    {
        /// <summary>Plays on across a moment, having been away until just before it.</summary>
        public void PlayPast(DateTime time, Action justBefore)
        {
            game.Away(Clock.Until(Clock.ToUtc(time)).TotalSeconds - 2);
            justBefore();
            game.Wait(3.5);
        }

        /// <summary>Cancels a purchase, which must leave all as it was, and then goes through with it.</summary>
        public void CancelThenBuy(string name, string itemId)
        {
            var (button, price) = ($"buy-{name}", Content.Settings<Market>().Products[itemId].Price);
            var before = (Gems, CatLevels, ItemCopies);
            Assert.Contains(Screen.Buttons.Single(each => each.Node.Name == button).Node.FindAll<Label>(),
                label => label.Text == price);
            game.Play($"tap @{button} \n wait 0.5");
            Assert.Contains(Stage.Current.Overlay.FindAll<Label>(), label => label.Text == price);
            game.CancelPurchase();
            Assert.Equal(before, (Gems, CatLevels, ItemCopies));
            game.Play($"tap @{button} \n confirm-purchase");
        }
    }
}
