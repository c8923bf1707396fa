/*
 * Takes all its behaviour from the shared dialog base; NoteLayout.Connect supplies the content.
 */
namespace Tidewhisker.Game;

public sealed class INotifyConnectFBDialog : InGameNotificationDialog<INotifyConnectFB>;
