/*
 * Compiles the methods of the engine's and the game's assemblies ahead of use, where an exception
 * would fail the test.
 */
using Tidewhisker.Engine;
using Xunit;

namespace Tidewhisker.Tests;

public class AheadTests
{
    [Fact]
    public void Every_method_of_the_game_can_be_compiled_ahead_without_an_exception()
    {
        var compiled = AheadOfUse.CompileAll([typeof(Stage).Assembly, typeof(Game.MainScene).Assembly]);

        Assert.True(compiled > 5000, $"only {compiled} methods were compiled");
    }
}
