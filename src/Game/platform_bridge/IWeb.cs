namespace Tidewhisker.Game;

/// <summary>Requests end off the main thread, and give null on any failure.</summary>
public interface IWeb
{
    /// <summary>The "date" header of a page.</summary>
    Task<string?> HttpGetDateTime(Uri url, TimeSpan timeout);

    Task<string?> HttpPost(Uri url, string data, TimeSpan timeout);

    void OpenInBrowser(Uri url);
}
