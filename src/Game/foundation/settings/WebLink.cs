/*
 * Holds one address and opens it in the browser when its button is clicked.
 */
namespace Tidewhisker.Game;

public sealed class WebLink(Uri url)
{
    public void GoToLink() => GamePlatform.Current.Web.OpenInBrowser(url);
}
