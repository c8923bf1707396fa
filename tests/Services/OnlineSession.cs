/*
 * Lets a test drive a simulated game against real sockets. Settings go into the game's data
 * folder, and the wait then steps the stage while real time passes, until the test's condition
 * holds.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Tidewhisker.Tests;

static class OnlineSession
{
    extension(GameSession game)
    {
        // Replaces the whole file, so a call has to give every setting the test still needs.
        public void WriteSettings(object settings) =>
            File.WriteAllText(Path.Combine(game.DataFolder, "settings.json"), JsonSerializer.Serialize(settings));

        /// <summary>Steps with the simulated clock held, until the real network has brought something about.</summary>
        public void AwaitNetwork(Func<bool> condition)
        {
            // The condition is tried before each step, so one that already holds steps nothing.
            for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(10))
            {
                if (waited.Elapsed.TotalSeconds >= 30)
                {
                    Assert.Fail("The network never answered. The game's last words: "
                        + string.Join(" | ", game.Log.Lines.TakeLast(12).Select(line => line.Message))
                        + ". What can be pressed: "
                        + string.Join(", ", Screen.Buttons.Select(button => button.Node.Name).Distinct()));
                }

                game.Stage.Step();
            }
        }
    }
}
