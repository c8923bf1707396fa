/*
 * Acts out on screen what WheelBehaviour has decided. Turn rotates the wheel to the drawn sector
 * and sets the pointer going; ShowResult stops the pointer, plays the effects and sends the other
 * gems to the jackpot. The jackpot's level has risen by then, so the label holds back the gems
 * still in flight and counts up as they land. WheelLayout fills the node fields.
 */
using static Tidewhisker.Game.WheelRewardAndChances;

namespace Tidewhisker.Game;

/// <summary>The wheel on show: it turns to the sector drawn, and then rolls the other gems into the jackpot.</summary>
public sealed class WheelFace : Component, ISingleton
{
    public const float GemRadius = 140;

    const float LowestPileY = -44;
    const float HighestPileY = 26;

    readonly IReadOnlyList<RewardChance> rows = Content.Settings<WheelRewardAndChances>().RewardChances;

    /// <summary>
    /// Indexed by sector, with null where a sector holds no gem.
    /// </summary>
    internal readonly Node?[] gems = new Node?[SectorCount];
    internal readonly Label[] multiplierLabels = new Label[SectorCount];
    internal Node wheelTransform = null!;
    internal Node gemPileRect = null!;
    internal Label jackpotAmount = null!;
    internal HingeBehaviour hinge = null!;
    internal WheelParticleController particleController = null!;

    /// <summary>
    /// Gems that have left their sector but not landed yet; ShowJackpot subtracts them from the
    /// real level.
    /// </summary>
    int gemsOnTheirWay;

    /// <summary>Where won gems set off from: the winning sector, or mid-screen when the shop is shut.</summary>
    public Vector2 PrizePosition => IsRunning ? wheelTransform.WorldPosition + new Vector2(0, GemRadius) : default;

    protected override void OnCreate()
    {
        WheelBehaviour.Instance.OnTurnStarted += Turn;
        WheelBehaviour.Instance.OnTurnEnded += ShowResult;
        SkillManager.Instance.OnSkillAttributeValueChanged += (attribute, _) =>
        {
            if (attribute is Skills.WheelHighestMultiplierBonus)
                UpdateWheelRewardTexts();
        };
    }

    protected override void OnEnable()
    {
        // Brings the texts up to date with whatever changed while the wheel was not shown.
        UpdateWheelRewardTexts();
        ShowJackpot();
    }

    /// <summary>Two full turns, and then to somewhere well inside a sector.</summary>
    static int StopAngle(int angle) => 720 + angle + (angle % SectorDegrees) switch
    {
        <= 9 => 15,
        >= 36 => -15,
        _ => 0,
    };

    void UpdateWheelRewardTexts()
    {
        foreach (var (index, row) in rows.Index())
            multiplierLabels[index].Text = row.IsJackpot
            ? Texts.Get("wheel.jackpot")
            : Texts.Format("wheel.multiplier", ("multiplier", row.Multiplier));
    }

    void Turn(AnglePair pair)
    {
        wheelTransform.KillTweens(complete: true);
        // The stop is an absolute angle of at least 720, so the start must be brought under one
        // turn. A wheel resting at 740 starts from 20 and still turns by 720 to stop at 740 again;
        // without this it would not move.
        wheelTransform.Angle %= 360;
        // StopAngle keeps the pointer off the sector's edges: a drawn angle of 5 is too near one
        // and becomes 720 + 5 + 15 = 740.
        var stop = StopAngle(pair.RandomAngle());
        wheelTransform.RotateBy(stop - wheelTransform.Angle, WheelBehaviour.SpinSeconds).Eased(Ease.OutCubic);
        hinge.WheelActivated(WheelBehaviour.SpinSeconds);
        AudioManager.Instance.OneShooter("wheel-spin");
    }

    void ShowResult(AnglePair pair)
    {
        hinge.WheelStopped();
        Node.KillTweens(complete: true);
        Node.PunchScale(0.1f, 0.5f);
        particleController.SetWheelEffect(pair.Reward.IsJackpot);

        // OfType leaves out the empty sectors, so the order counts gems only and they set off 0.2
        // seconds apart. The gem that was hit keeps its number and leaves a gap.
        foreach (var (order, gem) in gems.OfType<Node>().Index())
        {
            // Earlier tweens are finished first, because SendToJackpot takes the gem's present
            // position as the place to return to.
            gem.KillTweens(complete: true);
            if (gem == gems[pair.Sector])
                gem.Scaled(0).ScaleTo(1, 0.2f).After(0.4f);
            else
                SendToJackpot(gem, delay: 0.2f * order);
        }
        // Comes after the loop, when the departing gems have been counted. With a level of 7 and
        // three on their way, the label shows 4 and then climbs to 7.
        ShowJackpot();
    }

    // The jackpot has these gems already; only its label waits for them.
    void SendToJackpot(Node gem, float delay)
    {
        var place = gem.Position;
        gemsOnTheirWay++;
        // Zero is the middle of the wheel, since the gem's parent is turned there but not moved.
        gem.MoveTo(Vector2.Zero, 0.4f).Eased(Ease.InBack).After(delay).Then(() =>
        {
            gemsOnTheirWay--;
            gem.Position = place;
            gem.Scaled(0).ScaleTo(1, 0.5f).Eased(Ease.OutBack).After(0.3f);
            ShowJackpot();
            jackpotAmount.Node.KillTweens(complete: true);
            jackpotAmount.Node.PunchScale(0.1f, 0.3f);
            gemPileRect.KillTweens(complete: true);
            gemPileRect.PunchScale(0.1f, 0.5f, 5, 0.5f);
        });
    }

    void ShowJackpot()
    {
        // Kept from going below zero when more gems are in flight than the jackpot holds.
        var shown = Math.Max(0, SkillManager.Instance.JackpotSkill.CurrentLevel - gemsOnTheirWay);
        jackpotAmount.Text = Texts.Format("wheel.pot", ("gems", shown));
        // The pile rises 1.75 per gem and stops at its highest point with 40 gems: -44 + 70 = 26.
        gemPileRect.Y = Math.Min(LowestPileY + 1.75f * shown, HighestPileY);
    }
}
