/*
 * Draws one skill of the tree and the line to the skill it depends on. Ini draws the line and
 * subscribes to the skill; from then on each change of availability or level runs Refresh, which
 * derives the whole look from the skill's present state. Taps leave through the static OnPeekSkill
 * event, which the crown dialog turns into a peek.
 */
namespace Tidewhisker.Game;

/// <summary>A node of the crown tree: bought, buyable or locked.</summary>
public sealed class SkilltreeSkill(Skill currentSkill) : Component
{
    const float Lift = 8;
    const float LineWidth = 10;

    internal Graphic bottomImagePart = null!;
    internal Graphic borderImagePart = null!;
    internal Graphic centerImagePart = null!;
    internal Image icon = null!;
    internal Node topHolder = null!;
    internal ParticleSystem levelUpParticle = null!;
    internal Node levelLabelHolderTransform = null!;
    internal Label levelLabel = null!;
    internal Node costLabelHolder = null!;
    internal Label costLabel = null!;
    internal Node unlockLabel = null!;

    Node? lineInstance;

    /// <summary>
    /// Static, so one subscription hears the taps of all nodes; a listener must unsubscribe or the
    /// event keeps it alive.
    /// </summary>
    public static event Action<Skill, Node>? OnPeekSkill;

    public void PeekSkill() => OnPeekSkill?.Invoke(currentSkill, Node);

    /// <param name="skillLineReference">Where the node that this one depends on stands, if there is one.</param>
    public void Ini(Node? skillLineReference)
    {
        // The node must already stand in its final place, since the line is measured from it. The
        // line comes before the first Refresh, which paints it.
        if (skillLineReference is not null)
            DrawLine(skillLineReference.Position - Node.Position);
        currentSkill.OnSkillAvailabilityChanged += (_, _) => Refresh();
        currentSkill.OnSkillLevelUp += Skill_OnSkillLevelUp;
        Refresh();
    }

    /// <summary>
    /// Scales each channel, adds the offset and clamps to 0..1. A channel of 0.5 with factor 0.2
    /// and offset 0.2 becomes 0.3.
    /// </summary>
    static Color Shift(Color color, float factor, float offset) =>
        new(Math.Clamp(color.R * factor + offset, 0, 1), Math.Clamp(color.G * factor + offset, 0, 1),
            Math.Clamp(color.B * factor + offset, 0, 1));

    void DrawLine(Vector2 toDependency)
    {
        // The left end sits on this node and the line turns towards the dependency. An offset of
        // (30, 40) has length 50, so the line is 60 long with the extra width.
        lineInstance = Node.Parent!.Add(Kit.Fill(Color.White).Sized(toDependency.Length() + LineWidth, LineWidth)
            .Pivoted(Anchor.Left).At(Node.X, Node.Y).Turned(Angles.Of(toDependency)));
        lineInstance.MoveToBack();
    }

    void Skill_OnSkillLevelUp(Skill skill, LevelChange change)
    {
        Refresh();
        if (change is not (LevelChange.LevelUp or LevelChange.LevelUpFree))
            return;

        levelUpParticle.Play();
        levelLabelHolderTransform.PunchScale(0.2f, 0.5f, 5, 0.8f);
    }

    void Refresh()
    {
        // Running tweens are ended first, or they would go on writing over the positions and
        // scales set below.
        levelLabelHolderTransform.KillTweens(complete: true);
        topHolder.KillTweens(complete: true);
        Node.KillTweens(complete: true);

        var isBought = currentSkill.CurrentLevel > 0;
        var isLit = isBought || currentSkill.IsAvailableForLevelUp;
        Paint(isBought, isLit);
        // A bought node shows its level, a buyable one its cost and the unlock label, a locked one
        // its cost alone.
        levelLabelHolderTransform.Active = isBought;
        levelLabel.Text =
            currentSkill.IsMaxLevel
                ? Texts.Get("crown.maxLevel")
                : $"{currentSkill.CurrentLevel}/{currentSkill.MaxLevel}";
        costLabelHolder.Active = !isBought;
        unlockLabel.Active = isLit && !isBought;
        Node.Scale = new Vector2(isBought ? 1.1f : 1);
        if (isLit)
        {
            topHolder.MoveY(Lift, 0.3f).Eased(Ease.OutBack);
            Node.PunchScale(0.1f, 0.3f);
        }
        else
        {
            topHolder.Y = 0;
        }

        if (lineInstance is not null)
            PaintLine(lineInstance, isBought, isLit);
    }

    void Paint(bool isBought, bool isLit)
    {
        var color = currentSkill.Info.IconBgColor;
        (centerImagePart.Color, bottomImagePart.Color, borderImagePart.Color) =
            isBought ? (color, Shift(color, 1, -0.1f), Shift(color, 1, 0.1f))
            : isLit ? (Shift(color, 0.7f, 0.07f), Shift(color, 0.7f, -0.07f), Shift(color, 0.7f, 0))
            : (Shift(color, 0.2f, 0.2f), Shift(color, 0.2f, 0.18f), Shift(color, 0.2f, 0.27f));
        icon.Alpha = isLit ? 1 : 0.55f;
        costLabel.Alpha = isLit ? 1 : 0.5f;
    }

    void PaintLine(Node line, bool isBought, bool isLit)
    {
        // These tweens need not be completed, as tint and scale are both written afresh below.
        line.KillTweens();
        line.Tinted(isBought ? Color.White : Color.Black.WithAlpha(isLit ? 0.3f : 0.15f));
        line.Scale = Vector2.One;
        if (currentSkill.CurrentLevel != 1)
            return;

        // UnitX is (1, 0): the line keeps its length but starts with no thickness, then swells to
        // 1.2. This happens at each refresh while the level is 1.
        line.Scale = Vector2.UnitX;
        line.ScaleTo(new Vector2(1, 1.2f), 0.4f).Eased(Ease.OutBack);
    }
}
