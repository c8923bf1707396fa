/*
 * Plays once and then destroys its own node. GainStars starts the stars and a sequence that calls
 * Shine after they have landed. The star skill must already include the new stars: with a total of
 * 12 and an amount of 3, the label starts at 9 and Shine sets it to 12.
 */
namespace Tidewhisker.Game;

/// <summary>A new species' stars leap out of the book and dive back in, and its count goes up.</summary>
public sealed class StarGainEffect : Component
{
    const float LeapSeconds = 0.4f;
    const float LeapHeight = 300;
    const float FanDegrees = 34;

    internal Node starHolder = null!;
    internal Node bookShineEffect = null!;
    internal Label starsLabel = null!;

    static int TotalStars => SkillManager.Instance.CollectStarsSkill.CurrentLevel;

    public void GainStars(int amount)
    {
        starsLabel.Text = $"{TotalStars - amount}";
        AudioManager.Instance.MenuWhoosh();
        Node.ScaleTo(1, 0.25f).Eased(Ease.OutBack);
        for (var i = 0; i < amount; i++)
        {
            var star = starHolder.Add(Kit.Icon("icons/star", 130));
            // Fans the stars evenly around straight up: three go to 56, 90 and 124 degrees, a
            // single one to 90.
            var apex = Angles.Direction(90 + (i - (amount - 1) / 2f) * FanDegrees) * LeapHeight;
            star.MoveTo(apex, LeapSeconds).Yoyo(2).Then(star.Destroy);
            star.RotateBy(360, 2 * LeapSeconds);
        }

        new Sequence(this).Wait(2 * LeapSeconds + 0.1f).Call(Shine).Wait(0.7f)
            .Append(Node.ScaleTo(0, 0.2f).Eased(Ease.InBack)).Then(Node.Destroy);
    }

    void Shine()
    {
        starsLabel.Text = $"{TotalStars}";
        starsLabel.Node.PunchScale(0.4f, 0.3f);
        AudioManager.Instance.OneShooter("star-gain");
        bookShineEffect.ScaleTo(6, 0.2f);
        bookShineEffect.FadeTo(0, 0.2f);
    }
}
