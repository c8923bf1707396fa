using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Tidewhisker.Tests;

/// <summary>A web server on this machine that says exactly what a test wants, however wrong.</summary>
sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly Func<string, string, string?> respond;
    readonly X509Certificate2? certificate;

    /// <param name="respond">From the request's body to the whole response, or to null for a hang.</param>
    public LoopbackServer(Func<string, string?> respond, X509Certificate2? certificate = null)
        : this((_, body) => respond(body), certificate)
    {
    }

    /// <param name="respond">
    /// From the request's head and body to the whole response, or to null for a hang. Requests may come at once, so
    /// this is how to tell which one is being answered.
    /// </param>
    public LoopbackServer(Func<string, string, string?> respond, X509Certificate2? certificate = null)
    {
        (this.respond, this.certificate) = (respond, certificate);
        listener.Start();
        _ = Task.Run(Listen);
    }

    public string Host => listener.LocalEndpoint.ToString()!;

    public ConcurrentQueue<(string Head, string Body)> Requests { get; } = [];

    public static string Response(string body = "", string header = "Server: test", int status = 200) =>
        $"HTTP/1.1 {status} X\r\n{header}\r\nConnection: close\r\n"
        + $"Content-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}";

    public static X509Certificate2 NewCertificate()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=loopback", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        using var made = request.CreateSelfSigned(DateTimeOffset.Now.AddDays(-1), DateTimeOffset.Now.AddDays(1));
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pfx), null);
    }

    public void Dispose() => listener.Dispose();

    async Task Listen()
    {
        while (true)
            _ = Serve(await listener.AcceptTcpClientAsync());
    }

    async Task Serve(TcpClient client)
    {
        await using Stream stream = certificate is null ? client.GetStream() : new SslStream(client.GetStream());
        if (stream is SslStream secure)
            await secure.AuthenticateAsServerAsync(certificate!, false, SslProtocols.None, false);

        var (reader, head, body) = (new StreamReader(stream), "", Array.Empty<char>());
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
        {
            head += line + "\n";
            if (line.Split(": ") is ["Content-Length", var length])
                body = new char[int.Parse(length)];
        }

        if (head == "")
            return;
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        Requests.Enqueue((head, new string(body)));
        if (respond(head, new string(body)) is { } response)
            await stream.WriteAsync(Encoding.UTF8.GetBytes(response));
        else
            await reader.ReadToEndAsync();
    }
}
