/*
 * Keeps clip names and sound files in step, and checks that looping clips join without a click.
 * The first test gathers names by running regular expressions over source and content text through
 * Matches, with the YAML keys that ClipKeys finds by reflection, and compares them with the files
 * both ways. The second decodes the clips and measures the distance between neighbouring frames.
 */
using System.Text.RegularExpressions;

namespace Tidewhisker.Tests;

public class ClipTests
{
    /// <summary>
    /// Reflection makes the key list, so a new public AudioClip property joins the search by
    /// itself: a property OpenClip is looked for as openClip.
    /// </summary>
    static IEnumerable<string> ClipKeys =>
        from type in typeof(AudioManager).Assembly.GetTypes()
        from property in type.GetProperties()
        where property.PropertyType == typeof(AudioClip)
            || property.PropertyType.IsAssignableTo(typeof(IEnumerable<AudioClip>))
        select char.ToLowerInvariant(property.Name[0]) + property.Name[1..];

    [Fact]
    public void Every_clip_that_is_named_has_a_file_and_every_file_is_named()
    {
        // Only names written as literals inside the call are seen; a call with several quoted
        // names gives them all.
        var inCode = Matches("src", "*.cs", @"(?:OneShooter|AudioClip\.Named)\(([^;]*?)\)")
            .SelectMany(arguments => Regex.Matches(arguments, "\"(.+?)\"").Select(name => name.Groups[1].Value));
        var inContent = Matches("content", "*.yaml", $@"\b(?:{string.Join('|', ClipKeys)}): (\[.*?\]|[\w-]+)")
            .SelectMany(value => Regex.Matches(value, @"[\w-]+").Select(name => name.Value));
        var named = inCode.Concat(inContent).ToHashSet();
        var files = AudioClip.Files.Select(file => Path.GetFileNameWithoutExtension(file.Name)).ToHashSet();

        Assert.Equal("", string.Join(' ', named.Except(files)));
        Assert.Equal("", string.Join(' ', files.Except(named)));
    }

    [Theory]
    [InlineData("music", 90)]
    [InlineData("water", 20)]
    [InlineData("chest-glimmer", 2)]
    [InlineData("crown-count", 0.5)]
    public void A_loop_has_no_step_and_no_gap_at_its_seam(string name, double leastSeconds)
    {
        AudioClip.DecodeAll();
        var loop = AudioClip.Named(name).Data!;
        // StepTo(0) is the seam: (Frames + 0 - 1) % Frames is the last frame, compared with frame
        // 0.
        float StepTo(int frame) =>
            Vector2.Distance(loop.At((loop.Frames + frame - 1) % loop.Frames), loop.At(frame % loop.Frames));

        Assert.True(loop.Frames >= leastSeconds * loop.SampleRate);
        Assert.InRange(StepTo(0), 0, 2 * Enumerable.Range(loop.Frames - 200, 200).Max(StepTo));
        // A loop that fades to silence would pass the step check, so one of its last ten frames
        // must still sound.
        Assert.Contains(Enumerable.Range(loop.Frames - 10, 10), frame => loop.At(frame).Length() > 0.001f);
    }

    static IEnumerable<string> Matches(string folder, string files, string pattern) =>
        Directory.EnumerateFiles(Resources.PathOf(folder), files, SearchOption.AllDirectories)
            .SelectMany(path => Regex.Matches(File.ReadAllText(path), pattern))
            .Select(match => match.Groups[1].Value);
}
