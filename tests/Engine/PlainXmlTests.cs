/*
 * Drives the PlainXml pull reader over whole documents, and ShaderPass.ForVariant over a short
 * shader text. The first test turns each step of the reader into one line of text and compares the
 * list; the second reads malformed texts until a FormatException comes. The third compares what is
 * left of the shader for a given variant name.
 */
using Tidewhisker.Engine;

namespace Tidewhisker.Tests;

public class PlainXmlTests
{
    [Fact]
    public void Reads_elements_and_attributes_past_what_it_skips()
    {
        var reader = new PlainXml("""
            <?xml version="1.0" encoding="UTF-8"?>
            <!-- drawn by hand -->
            <svg xmlns:xlink='http://www.w3.org/1999/xlink' width="10">
              <g id="a&amp;b &#x6F6E;&#28526;" title='say "hi"&#10;twice'><path d="M0
            0"/></g>
            </svg>
            <!-- the end -->
            """);
        var read = new List<string>();
        while (reader.Read())
        {
            // An end tag gives "/g", and an empty element gives "path/" with no end of its own to
            // follow. The raw line break inside d must come back as a space, while the one written
            // as &#10; stays a line break.
            read.Add((reader.IsEnd ? "/" : "") + reader.LocalName + (reader.IsEmpty ? "/" : "")
                + string.Concat(reader.Attributes.Select(attribute => $" {attribute.Name}=[{attribute.Value}]")));
        }

        Assert.Equal(
            [
                "svg xmlns:xlink=[http://www.w3.org/1999/xlink] width=[10]",
                "g id=[a&b 潮潮] title=[say \"hi\"\ntwice]",
                "path/ d=[M0 0]",
                "/g",
                "/svg",
            ],
            read);
    }

    [Theory]
    [InlineData("<svg><g></svg>")]
    [InlineData("<svg></g>")]
    [InlineData("<svg>")]
    [InlineData("<svg/><svg/>")]
    [InlineData("<svg>hello</svg>")]
    [InlineData("<svg><![CDATA[x]]></svg>")]
    [InlineData("<!DOCTYPE svg [<!ENTITY a 'b'>]><svg/>")]
    [InlineData("<svg a='1' a='2'/>")]
    [InlineData("<svg a=1/>")]
    [InlineData("<svg a='1'b='2'/>")]
    [InlineData("<svg a='x<y'/>")]
    [InlineData("<svg a='&nbsp;'/>")]
    [InlineData("<svg a='&#xD800;'/>")]
    [InlineData("<svg a='fish & chips'/>")]
    [InlineData("<svg a='open/>")]
    [InlineData("<svg><!-- not closed </svg>")]
    [InlineData("<1svg/>")]
    [InlineData("")]
    public void Refuses_what_is_not_plain_well_formed_xml(string text)
    {
        var reader = new PlainXml(text);

        // The reader is made outside the assertion, so the exception has to come from Read. The
        // loop goes on to the end because some faults follow good elements, as the second root in
        // <svg/><svg/> does.
        Assert.Throws<FormatException>(() =>
        {
            while (reader.Read())
            {
            }
        });
    }

    /// <summary>
    /// Names must match whole: REFRACT, though a prefix of REFRACTIVE, keeps no block. A dropped
    /// block goes from its #if to its #endif, and the line break after it stays, hence the empty
    /// line between a and c.
    /// </summary>
    [Theory]
    [InlineData(null, "a\n\nc\n\n")]
    [InlineData("REFRACTIVE", "a\n\nb\n\nc\n\nd\n\n")]
    [InlineData("REFRACT", "a\n\nc\n\n")]
    public void A_shader_keeps_the_blocks_of_its_own_variant_alone(string? variant, string expected) =>
        Assert.Equal(expected,
            ShaderPass.ForVariant("a\n#if REFRACTIVE\nb\n#endif\nc\n#if REFRACTIVE\nd\n#endif\n", variant));
}
