namespace Tidewhisker.Game;

/// <summary>A cat's brief offer to join, or the card of one that has. The manager lists only offers.</summary>
public sealed class IGNNewCrew : InnerGameNotify
{
    const int EXPIRATION_IN_SECONDS = 150;

    public IGNNewCrew(Skill crew, bool isNewCrew)
    {
        (Skill, IsNewCrew) = (crew, isNewCrew);
        SetExpiration(EXPIRATION_IN_SECONDS);
    }

    public override IN_GAME_NOTIFY Type => IN_GAME_NOTIFY.NewCrew;
    public override bool IsClearable => false;
    public override bool RemoveOnReset => false;
    public override bool RemoveOnExit => true;

    public Skill Skill { get; }
    public bool IsNewCrew { get; }
}
