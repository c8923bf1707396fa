/*
 * Opens a copy of a stored save in a full session, and checks that it counts as sound and keeps
 * its gems, cash and skill level.
 */
namespace Tidewhisker.Tests;

public class OldSaveTests
{
    [Fact]
    public void A_save_written_before_every_write_was_signed_anew_still_loads_whole()
    {
        using var folder = new TempFolder();
        File.Copy(Path.Combine(AppContext.BaseDirectory, "saves", "first-release.db"), folder["save.db"]);
        // Declared after the folder and so disposed before it, which closes the save before its
        // folder goes.
        using var old = new GameSession(new() { DataFolder = folder.Path });

        Assert.Equal(SaveCondition.Sound, Preferences.Current.Condition);
        Assert.Equal((123, 4567), ((int)ResourceManager.Instance.GetResourceAmount(ResourceType.Gems),
            (int)ResourceManager.Instance.GetResourceAmount(ResourceType.Cash)));
        Assert.Equal(2, Content.Get<Skill>("crew-elder").CurrentLevel);
    }
}
