using System.Diagnostics;
using System.Text.Json;

namespace Tidewhisker.Tests;

static class OnlineSession
{
    extension(GameSession game)
    {
        public void WriteSettings(object settings) =>
            File.WriteAllText(Path.Combine(game.DataFolder, "settings.json"), JsonSerializer.Serialize(settings));

        /// <summary>Steps with the simulated clock held, until the real network has brought something about.</summary>
        public void AwaitNetwork(Func<bool> condition)
        {
            for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(10))
            {
                Assert.True(waited.Elapsed.TotalSeconds < 30, "The network never answered.");
                game.Stage.Step();
            }
        }
    }
}
