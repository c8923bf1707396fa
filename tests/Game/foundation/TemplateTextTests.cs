/*
 * Checks how a label fills the numbered places of its template from the arguments of SetText.
 * Label puts a fresh component on the stage with a known starting text, so an unchanged label can
 * be recognised. Warnings then tells whether a refusal was logged, and how often.
 */
using Microsoft.Extensions.Logging;

namespace Tidewhisker.Tests;

public class TemplateTextTests : EmptyStage
{
    Super_TemplateText Label(string? template)
    {
        // The node's name, goal, is what the warnings must contain.
        var label = new Super_TemplateText(template) { Text = "before" };
        Stage.Canvas.Add(new Node("goal").With(label));
        return label;
    }

    List<string> Warnings =>
        [.. Logged.Lines.Where(line => line.Level == LogLevel.Warning).Select(line => line.Message)];

    /// <summary>
    /// With only 虾 given, {1} becomes empty; with three arguments for two places, 丙 is ignored. The
    /// line break at the end of a template is dropped.
    /// </summary>
    [Theory]
    [InlineData("钓{0}条鱼", new[] { "5" }, "钓5条鱼")]
    [InlineData("{0}和{1}", new[] { "虾" }, "虾和")]
    [InlineData("{1}在前，{0}在后", new[] { "甲", "乙", "丙" }, "乙在前，甲在后")]
    [InlineData("再钓{0}条\r\n", new[] { "3" }, "再钓3条")]
    public void Arguments_fill_the_places_in_order_and_missing_ones_leave_them_empty(
        string template, string[] arguments, string shown)
    {
        var label = Label(template);
        label.SetText(arguments);
        Assert.Equal(shown, label.Text);
        Assert.Empty(Warnings);
    }

    [Theory]
    [InlineData("没有参数的文字", "no parameters")]
    [InlineData("只有{1}", "cannot fill")]
    public void A_template_it_cannot_fill_leaves_the_label_as_it_was_and_names_the_label(string template, string says)
    {
        var label = Label(template);
        // Called twice because each refused call must log its own warning. The first template has
        // no place at all; the second has only {1}, which a single argument cannot reach.
        label.SetText("5");
        label.SetText("6");

        Assert.Equal("before", label.Text);
        Assert.Equal(2, Warnings.Count);
        Assert.All(Warnings, warning => Assert.Contains("goal", warning));
        Assert.Contains(says, Warnings[0]);
    }

    [Fact]
    public void Without_a_template_nothing_changes()
    {
        var label = Label(null);
        label.SetText("5");
        Assert.Equal(("before", 0), (label.Text, Warnings.Count));
    }
}
