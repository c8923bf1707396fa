namespace Tidewhisker.Game;

/// <summary>The cat behind the counter, who has another word for each visit and each poke.</summary>
public sealed class Shopkeeper(IReadOnlyList<string> patter) : Component
{
    internal Label speech = null!;
    internal Node balloon = null!;

    int said;

    public void Speak()
    {
        speech.Text = patter[said++ % patter.Count];
        balloon.KillTweens(complete: true);
        balloon.PunchScale(0.08f, 0.4f);
    }

    protected override void OnEnable() => Speak();
}
