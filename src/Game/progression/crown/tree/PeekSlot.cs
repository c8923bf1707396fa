namespace Tidewhisker.Game;

/// <summary>Holds the crown dialog's one open peek. Its node catches the stray tap that closes it.</summary>
public sealed class PeekSlot : Component
{
    internal Node peekDialogPositionReference = null!;

    PeekDialog? current;

    /// <summary>Opens a skill's peek in place of any other, or closes it if it is the one that is open.</summary>
    public void Toggle(Skill skill, Node at, Func<Skill, PeekDialog> template)
    {
        var wasOpen = current?.CurrentSkill == skill;
        ClosePeekDialogs();
        if (wasOpen)
            return;

        current = peekDialogPositionReference.Add(template(skill));
        current.Setup(at);
        Node.Active = true;
    }

    public void ClosePeekDialogs()
    {
        current?.Close();
        (current, Node.Active) = (null, false);
    }
}
