/*
 * Breaks a copy of the content folder and checks that reading it reports the break. Each test
 * writes one faulty definition or setting into the copy, calls Content.Read on the folder, and
 * searches Problems for an entry with the right file and field. The copy belongs to the test
 * instance and is disposed with it, so a fault written by one case does not reach the next.
 */
namespace Tidewhisker.Tests;

public sealed class SkillRulesTests : IDisposable
{
    readonly ContentCopy content = new();

    public void Dispose() => content.Dispose();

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
        // The doubled braces come out as single ones, so the case's fields become the body of one
        // inline YAML mapping under the key "faulty". The file is additional to the copied skills,
        // which is what lets "id: prestige" collide with another skill.
        File.WriteAllText(Path.Combine(content.Folder, "skills", "zz.yaml"), $"faulty: {{ {fields} }}");

        Assert.Contains(Content.Read(content.Folder).Problems, problem => problem.File == "skills/zz.yaml"
            && problem.Field.StartsWith("faulty") && problem.Message.Contains(complaint));
    }

    // Unequipping takes out only what was added, so an item may do nothing that adding cannot undo.
    [Theory]
    [InlineData("{ changeValue: FishValue, compound: 5 }")]
    [InlineData("{ changeValue: FishValue, start: 5 }")]
    [InlineData("{ changeValue: { kind: BoatCostReduction, skillForReducedCost: boat-tier }, add: 5 }")]
    public void An_item_that_would_not_come_off_cleanly_is_refused(string behaviour)
    {
        // With two dollar signs only double braces interpolate, so the single braces inside each
        // behaviour reach the YAML unchanged. The other fields are filled in to leave the
        // behaviour as the thing to complain about.
        File.WriteAllText(Path.Combine(content.Folder, "items", "zz.yaml"), $$"""
            faulty:
              id: 7d1f3a52-0c4e-4b8e-9a61-3f2d8c5b9e10
              title: 坏掉的罗盘
              description: 指向哪里都行。
              icon: items/compass
              rarity: Common
              skillBehaviours: [{{behaviour}}]
            """);

        Assert.Contains(Content.Read(content.Folder).Problems, problem => problem.File == "items/zz.yaml"
            && problem.Field.StartsWith("faulty") && problem.Message.Contains("nothing else is undone"));
    }

    [Fact]
    public void Gems_given_at_every_start_are_refused()
    {
        var economy = Path.Combine(content.Folder, "economy.yaml");
        // Replace changes nothing if the text "startingGems: 0" is no longer in the file; the test
        // then fails for want of a problem, so keep the two in step.
        File.WriteAllText(economy, File.ReadAllText(economy).Replace("startingGems: 0", "startingGems: 5"));

        Assert.Contains(Content.Read(content.Folder).Problems,
            problem => problem.File == "economy.yaml" && problem.Field == "startingGems");
    }
}
