/*
 * Measures the engine's frame cost without any game on top, by filling a bare stage with moving
 * sprites and labels and stepping it through a FrameMeter.
 */
namespace Tidewhisker.Playtest;

/// <summary>The engine alone: 300 moving sprites and 40 changing labels.</summary>
static class EngineBench
{
    [Command("bench-engine")]
    static int Run(Arguments arguments)
    {
        using var stage = BareStage.Create(new SessionLog());
        var pictures = new[] { "coin", "gem", "star", "hook", "gift", "crown" };
        for (var i = 0; i < 300; i++)
        {
            stage.World.Add(Kit.WorldSprite($"icons/{pictures[i % pictures.Length]}").With(new Spin(40)))
                .At(Rng.Range(-2.8f, 2.8f), Rng.Range(-5f, 5f))
                .MoveTo(new Vector2(Rng.Range(-2.8f, 2.8f), Rng.Range(-5f, 5f)), 4).Yoyo();
        }

        var labels = Enumerable.Range(0, 40)
            .Select(i => stage.Overlay.Add(Kit.Caption("", 400).At(i % 2 * 500 - 250, i * 44 - 860)).Get<Label>())
            .ToList();
        // New text for each label in every frame, so nothing drawn for the last one can simply be
        // reused. FrameMeter runs this before it starts its clock.
        void Relabel(int frame) => labels.ForEach(label => label.Text = $"${Rng.Value * 1000:F3}百万");

        using var meter = new FrameMeter(stage, stage.Step);
        // The result is dropped: these 600 frames let start-up costs pass before the 1200 that
        // count.
        meter.Measure(600, Relabel);
        Output.Print(meter.Measure(1200, Relabel));
        return 0;
    }
}
