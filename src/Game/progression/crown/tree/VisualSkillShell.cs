namespace Tidewhisker.Game;

/// <summary>Holds a node's place until every place is known, so that each node can find the one it depends on.</summary>
public sealed class VisualSkillShell(Skill skill, bool isAlteredVisuals) : Component
{
    protected override void OnCreate() => SkillTreeManager.Instance.AddUIConnection(skill, Node);

    protected override void OnStart()
    {
        var dependency = SkillTreeManager.Instance.GetUIObjectRelatedTo(skill.Info.DependancyLevelUp);
        var visualSkillInstance = Node.Parent!.Add(CrownNodeLayout.TreeNode(skill, isAlteredVisuals));
        visualSkillInstance.Node.Position = Node.Position;
        visualSkillInstance.Ini(dependency);
        Node.Destroy();
    }
}
