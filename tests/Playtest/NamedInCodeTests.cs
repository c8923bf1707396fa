namespace Tidewhisker.Tests;

public class NamedInCodeTests
{
    // A picture that only an opened dialog asks for draws nothing until then, so the source is searched for them all.
    [Fact]
    public void Every_picture_sound_and_inline_icon_that_is_named_exists()
    {
        Assert.Equal("", string.Join('\n', NamedInCode.Missing()));
    }
}
