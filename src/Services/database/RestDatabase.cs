/*
 * Reads and writes a remote JSON tree over HTTP. Read and Write share Send, which runs Exchange on
 * the thread pool and posts the outcome to the stage. Exchange gets its address from Url, uses the
 * client of Web and turns the failures it expects into a DatabaseError. There is one attempt per
 * call.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tidewhisker.Services;

/// <summary>A hosted JSON tree: GET and PUT of <c>host/path.json</c>.</summary>
sealed class RestDatabase(Web web, Uri host, TimeSpan timeout) : IDatabase
{
    /// <summary>
    /// An answer that repeats a key fails to parse, and so is reported as not being JSON.
    /// </summary>
    static readonly JsonDocumentOptions syntax = new() { AllowDuplicateProperties = false };

    public void Read(DatabaseReference at, string query, Action<JsonNode?, DatabaseError?> onResponse) =>
        Send(at, query, body: null, onResponse);

    public void Write(DatabaseReference at, string json, Action<DatabaseError?> onResponse) =>
        Send(at, "", json, (_, error) => onResponse(error));

    void Send(DatabaseReference at, string query, string? body, Action<JsonNode?, DatabaseError?> onResponse)
    {
        // Taken before the task starts, so the response goes to the stage that was current at the
        // call.
        var stage = Stage.Current;
        _ = Task.Run(async () =>
        {
            var (value, error) = await Exchange(at, query, body);
            stage.Post(() => onResponse(value, error));
        });
    }

    // The messages get logged, so they repeat neither the address, which holds the credential, nor the server's words.
    async Task<(JsonNode?, DatabaseError?)> Exchange(DatabaseReference at, string query, string? body)
    {
        // No escaping keeps these from being read as steps along the path.
        if (at.Keys.Any(key => key is "" or "." or ".."))
            return (null, new DatabaseError(0, "An id cannot be used in a path."));

        // One deadline covers the connection, the request and the reply.
        using var deadline = new CancellationTokenSource(timeout);
        try
        {
            // A null body is what makes a read; an empty string would still be a PUT.
            using var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Put, Url(at, query));
            request.Content = body is null ? null : new StringContent(body, Encoding.UTF8, "application/json");
            // Buffers the whole reply, so one over the client's limit of 4 MiB throws
            // HttpRequestException here.
            using var response = await web.Client.SendAsync(request, deadline.Token);
            if (!response.IsSuccessStatusCode)
                return (null, new DatabaseError(response.StatusCode, $"HTTP status {(int)response.StatusCode}."));

            var answer = await response.Content.ReadAsByteArrayAsync(deadline.Token);
            // The reply to a PUT is not parsed. Both parts null means success without a value,
            // which is also how a read of JSON null comes out.
            return (body is null ? JsonNode.Parse(Encoding.UTF8.GetString(answer), null, syntax) : null, null);
        }
        catch (JsonException)
        {
            return (null, new DatabaseError(0, "The answer is not JSON."));
        }
        catch (Exception exception)
            when (exception is HttpRequestException or OperationCanceledException or ObjectDisposedException)
        {
            // The deadline's own state tells a timeout from other failures. A client disposed
            // during the exchange also ends up here.
            return (null, new DatabaseError(0, deadline.IsCancellationRequested ? "Timed out." : "No connection."));
        }
    }

    /// <summary>
    /// Names and values are escaped separately, split at the first '=': orderBy="status" becomes
    /// orderBy=%22status%22, and a further '=' in the value becomes %3D.
    /// </summary>
    Uri Url(DatabaseReference at, string query)
    {
        var parameters = query.Split('&', StringSplitOptions.RemoveEmptyEntries)
            .Select(parameter => string.Join('=', parameter.Split('=', 2).Select(Uri.EscapeDataString))).ToList();
        if (at.Credential != "")
            parameters.Add($"auth={Uri.EscapeDataString(at.Credential)}");
        var path = string.Join('/', at.Keys.Select(Uri.EscapeDataString));
        // Keys v2 and info with no parameters give host/v2/info.json. The '?' trimmed off is the
        // separator, since one within a parameter is already %3F.
        return new Uri($"{host.AbsoluteUri.TrimEnd('/')}/{path}.json?{string.Join('&', parameters)}".TrimEnd('?'));
    }
}
