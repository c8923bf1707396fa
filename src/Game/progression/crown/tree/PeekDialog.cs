/*
 * Places, fills and dismisses a bubble over the node it explains. Setup needs the bubble to have a
 * parent and its labels bound; Close shrinks it and then destroys its node.
 */
namespace Tidewhisker.Game;

/// <summary>A small dialog that points at a node or a reward and says what its next level brings.</summary>
public abstract class PeekDialog(Skill currentSkill) : Component
{
    const float PullToCentre = 0.4f;
    const float StartAbove = 34;
    const float Rise = 58;

    internal Label titleLabel = null!;
    internal Label attributeLabel = null!;
    internal Node edgeTransform = null!;

    public Skill CurrentSkill => currentSkill;

    public virtual void Setup(Node at)
    {
        var point = Node.Parent!.ToLocal(at.WorldPosition);
        Node.LocalPosition = new Vector2(point.X * PullToCentre, point.Y + StartAbove);
        // For a target at X 300 the bubble stands at 120 and its tip 180 further on, which is 300
        // again.
        edgeTransform.X = point.X * (1 - PullToCentre);
        Node.Scaled(0).ScaleTo(1, 0.2f).Eased(Ease.OutBack);
        Node.Turned(6).RotateTo(0, 0.3f).Eased(Ease.OutBack);
        Node.MoveY(Node.Y + Rise, 0.4f).Eased(Ease.OutCirc);
        titleLabel.Text = currentSkill.Info.TitleText;
        ShowBonuses();
    }

    public void Close()
    {
        Node.KillTweens();
        // Stops presses during the 0.15 s in which the bubble shrinks.
        Node.Touchable = false;
        Node.RotateTo(-6, 0.15f).Eased(Ease.InBack);
        Node.ScaleTo(0, 0.15f).Eased(Ease.InBack).Then(Node.Destroy);
    }

    /// <summary>
    /// Gives one line for each behaviour, worked out for the next level.
    /// </summary>
    protected void ShowBonuses() => attributeLabel.Text = string.Join('\n',
        currentSkill.SkillBehaviours.Select(behaviour => SkillTexts.Gain(behaviour, currentSkill.NextLevel)));
}
