namespace Tidewhisker.Game;

/// <summary>A letter is only there to be read.</summary>
public sealed class INotifyLetterDialog : InGameNotificationDialog<INotifyLetter>;
