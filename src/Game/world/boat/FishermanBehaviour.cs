/*
 * Moves the cat with tweens: a sway of body and tail that loops from the start, and a strike begun
 * by Pull, Heave or Hop. The time of the last strike also decides the face and IsStriking.
 */
namespace Tidewhisker.Game;

/// <summary>The cat on deck: it sways, swishes its tail, and has three ways of landing a fish.</summary>
public sealed class FishermanBehaviour : Component
{
    const float StrikeSeconds = 0.3f;
    const float SettleSeconds = 1;

    internal Node guy = null!;
    internal Node rod = null!;
    internal Node hat = null!;
    internal Node tail = null!;
    internal SpriteRenderer face = null!;

    readonly Sprite watching = Sprite.Named("fisher/head");
    readonly Sprite glad = Sprite.Named("fisher/head-glad");

    /// <summary>
    /// Minus infinity makes every comparison read as long past, so the cat starts out calm.
    /// </summary>
    double struckAt = double.NegativeInfinity;

    /// <summary>With bites coming faster than this, the cat would only tremble.</summary>
    public bool IsStriking => Time.Now < struckAt + 2 * StrikeSeconds;

    public void Pull() => Strike(rodAngle: -38, hatAngle: -10, hop: 0);

    public void Heave() => Strike(rodAngle: -58, hatAngle: 14, hop: 0.08f);

    public void Hop() => Strike(rodAngle: -24, hatAngle: -18, hop: 0.18f);

    protected override void OnStart()
    {
        glad.Prefetch();
        guy.RotateTo(7, 2).Eased(Ease.InOutSine).Yoyo();
        tail.RotateTo(-28, 0.9f).Eased(Ease.InOutSine).Yoyo();
    }

    protected override void OnFrame() => face.Sprite = Time.Now < struckAt + SettleSeconds ? glad : watching;

    void Strike(float rodAngle, float hatAngle, float hop)
    {
        struckAt = Time.Now;
        Tweens.Kill(this);
        // Append begins a step and Join runs beside it. Rod, hat and size go out in 0.3 seconds;
        // the size is back at 0.6, just when IsStriking ends, and rod and hat at 1.3. The strike
        // only scales the body, leaving its angle to the sway.
        new Sequence(this)
            .Append(rod.RotateTo(rodAngle, StrikeSeconds).Eased(Ease.OutBack))
            .Join(hat.RotateTo(hatAngle, StrikeSeconds))
            .Join(guy.ScaleTo(1 + hop, StrikeSeconds))
            .Append(rod.RotateTo(0, SettleSeconds).Eased(Ease.InOutSine))
            .Join(hat.RotateTo(0, SettleSeconds))
            .Join(guy.ScaleTo(1, StrikeSeconds))
            .Eased(Ease.Linear);
    }
}
