using System.Diagnostics;
using System.Net.Security;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Tidewhisker.Services;

/// <summary>
/// The one HTTP client. Every certificate is validated, the ad-control host's is pinned as well, and no redirect is
/// followed.
/// </summary>
/// <param name="trust">Replaces the system's roots of trust.</param>
sealed class Web(BuildSettings settings, X509ChainPolicy? trust = null) : IWeb, IDisposable
{
    const int LongestReply = 4 << 20;

    HttpClient? client;

    /// <summary>Made on first use, since most runs never go online.</summary>
    public HttpClient Client => LazyInitializer.EnsureInitialized(ref client, Connect);

    public Task<string?> HttpGetDateTime(Uri url, TimeSpan timeout) => Attempt(url, timeout, async cancel =>
    {
        using var response = await Client.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, cancel);
        var headers = response.EnsureSuccessStatusCode().Headers.NonValidated;
        return headers.TryGetValues("date", out var date) ? date.ToString() : null;
    });

    public Task<string?> HttpPost(Uri url, string data, TimeSpan timeout) => Attempt(url, timeout, async cancel =>
    {
        using var body = new ByteArrayContent(Encoding.UTF8.GetBytes(data));
        body.Headers.ContentType = new("application/x-www-form-urlencoded");
        using var response = await Client.PostAsync(url, body, cancel);
        return Encoding.UTF8.GetString(await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync(cancel));
    });

    public void OpenInBrowser(Uri url)
    {
        // The shell would as gladly run a program as open a page.
        if (!BuildSettings.IsWebAddress(url) || Stage.Current.Headless)
            return;

        try
        {
            Process.Start(new ProcessStartInfo(url.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (System.ComponentModel.Win32Exception exception)
        {
            Log.Warning($"No browser would open {url}: {exception.Message}");
        }
    }

    public void Dispose() => client?.Dispose();

    static Task<string?> Attempt(Uri url, TimeSpan timeout, Func<CancellationToken, Task<string?>> request) =>
        Task.Run(async () =>
        {
            using var deadline = new CancellationTokenSource(timeout);
            try
            {
                return await request(deadline.Token);
            }
            catch (Exception exception)
                when (exception is HttpRequestException or OperationCanceledException or ObjectDisposedException)
            {
                Log.Info($"{exception.Message} {url}");
                return null;
            }
        });

    HttpClient Connect()
    {
        // A server that points elsewhere has not answered: the host it names is one that nobody chose or trusted.
        var handler = new SocketsHttpHandler { AllowAutoRedirect = false };
        handler.SslOptions.CertificateChainPolicy = trust;
        handler.SslOptions.RemoteCertificateValidationCallback = CheckValidationResult;
        return new HttpClient(handler) { MaxResponseContentBufferSize = LongestReply };
    }

    // The pin goes by the host that was dialled: a certificate need not name its host in its subject at all.
    bool CheckValidationResult(object sender, X509Certificate? certificate, X509Chain? chain, SslPolicyErrors errors)
    {
        var isPinned = settings.AdControlHost != "" && new Uri($"https://{settings.AdControlHost}").IdnHost
            .Equals(((SslStream)sender).TargetHostName, StringComparison.OrdinalIgnoreCase);
        return errors == SslPolicyErrors.None && (!isPinned || settings.AdControlCertificateSerial
            .Equals(certificate?.GetSerialNumberString(), StringComparison.OrdinalIgnoreCase));
    }
}
