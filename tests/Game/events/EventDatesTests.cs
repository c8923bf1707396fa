/*
 * Checks that reading the content reports events whose dates overlap. One test reads the content
 * as shipped; the other copies it to a temporary folder, replaces the dates of a single event and
 * reads the copy, so the shipped files stay untouched. xUnit builds the class anew for each case,
 * which gives every case its own folder, and Dispose deletes it.
 */
namespace Tidewhisker.Tests;

public sealed class EventDatesTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_shipped_events_keep_to_dates_of_their_own()
    {
        // Problems with other fields are let through, as they are not this test's concern.
        Assert.DoesNotContain(Content.Read(Resources.PathOf("content")).Problems,
            problem => problem.Field.EndsWith("availability"));
    }

    // The new year's event runs from 26 December for 12 days, up to 7 January; the spring festival's from 1 February
    // for 20 days, up to 21 February.
    [Theory]
    [InlineData("{ kind: DayAndMonthAvailability, dayOfMonth: 5, monthOfYear: 1, durationInSeconds: 86400 }",
        "NewYear")]
    [InlineData("{ kind: DayAndMonthAvailability, dayOfMonth: 20, monthOfYear: 12, durationInSeconds: 518401 }",
        "NewYear")]
    [InlineData("{ kind: DayAndMonthAvailability, dayOfMonth: 7, monthOfYear: 1, durationInSeconds: 2073600 }",
        null)]
    [InlineData("{ kind: DayAndMonthAvailability, dayOfMonth: 20, monthOfYear: 12, durationInSeconds: 518400 }",
        null)]
    [InlineData("{ kind: MonthAvailability, monthOfYear: 2 }", "SpringFestival")]
    [InlineData("{ kind: MonthAvailability, monthOfYear: 3 }", null)]
    [InlineData("{ kind: AlwayskeepAvailability }", "MidAutumn")]
    public void Two_events_on_the_same_dates_are_refused(string window, string? rival)
    {
        CopyContent();
        var dragonBoat = Path.Combine(folder, "events", "dragon-boat.yaml");
        var lines = File.ReadAllLines(dragonBoat);
        var at = Array.FindIndex(lines, line => line.TrimStart().StartsWith("availability:"));
        // The end of a window is not part of it: 518400 seconds are six days, so a window from 20
        // December ends as the new year's event begins on the 26th and passes, while one second
        // more clashes. The two leading spaces keep the line at its depth in the YAML.
        lines[at] = "  availability: " + window;
        File.WriteAllLines(dragonBoat, lines);

        var complaints = Content.Read(folder).Problems.Where(problem => problem.Field.EndsWith("availability"));

        if (rival is null)
            Assert.Empty(complaints);
        else
            Assert.Contains(complaints, problem => problem.File == "events/dragon-boat.yaml"
                && problem.Field == "dragon-boat.availability" && problem.Message.Contains(rival));
    }

    void CopyContent()
    {
        var shipped = Resources.PathOf("content");
        foreach (var file in Directory.EnumerateFiles(shipped, "*.yaml", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(Path.Combine(folder, Path.GetRelativePath(shipped, file)));
            // File.Copy does not make folders, so the subfolder has to exist first; Create does
            // nothing if it already does.
            copy.Directory!.Create();
            File.Copy(file, copy.FullName);
        }
    }
}
