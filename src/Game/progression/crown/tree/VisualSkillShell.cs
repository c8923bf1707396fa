namespace Tidewhisker.Game;

/// <summary>Holds a node's place until all places are known, so that it can find the one it depends on.</summary>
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
