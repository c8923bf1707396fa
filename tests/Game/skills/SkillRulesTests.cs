namespace Tidewhisker.Tests;

public sealed class SkillRulesTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("skillBehaviours: [{ changeValue: FishValue, start: 3 }]", "only base skills")]
    [InlineData("skillBehaviours: [{ changeValue: None, percent: 3 }]", "a percentage of 0")]
    [InlineData("skillBehaviours: [{ changeValue: General, add: 3 }]", "no kind of")]
    [InlineData("info: { cacheCurrentLevelAsBigInteger: true }, skillBehaviours: [{ changeValue: None, add: 1 }]",
        "applied again")]
    [InlineData("info: { isPartOfSkillTree: true }, skillBehaviours: [{ changeValue: FishValue, compound: 1 }]",
        "cannot be taken out")]
    [InlineData("id: prestige", "another skill's id")]
    [InlineData("id: 2c480f5e-0163-461e-a720-e4e8728fc5a9", "an item's id")]
    [InlineData("tier: 99", "beyond the last boat")]
    [InlineData("tier: 1, info: { isCrew: true }", "more than one group")]
    [InlineData("maxLevel: 3, info: { costPerLevels: [1, 2] }", "a price for every level")]
    public void A_skill_that_would_misbehave_is_refused_by_file_and_name(string fields, string complaint)
    {
        var shipped = Resources.PathOf("content");
        foreach (var file in Directory.EnumerateFiles(shipped, "*.yaml", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(Path.Combine(folder, Path.GetRelativePath(shipped, file)));
            copy.Directory!.Create();
            File.Copy(file, copy.FullName);
        }

        File.WriteAllText(Path.Combine(folder, "skills", "zz.yaml"), $"faulty: {{ {fields} }}");

        Assert.Contains(Content.Read(folder).Problems, problem => problem.File == "skills/zz.yaml"
            && problem.Field.StartsWith("faulty") && problem.Message.Contains(complaint));
    }
}
