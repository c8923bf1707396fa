namespace Tidewhisker.Engine;

/// <summary>Content with rules of its own. It is asked once everything is loaded.</summary>
public interface ISelfChecking
{
    void Check(ContentCheck check);
}
