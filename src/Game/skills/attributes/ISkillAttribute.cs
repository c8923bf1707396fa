namespace Tidewhisker.Game;

public interface ISkillAttribute
{
    /// <summary>The attribute's place in the registry. It is never saved.</summary>
    int GetId();
}
