namespace Durvik.Server;

/// <summary>Takes a POST out of its envelope, has its route answer, and puts the reply into one.</summary>
public sealed class WireEndpoint(Service service, Routes routes)
{
    public const int MaxBodySize = 64 * 1024;

    public async Task AnswerAsync(HttpContext http)
    {
        try
        {
            if (await ReadBodyAsync(http.Request) is { } body && Answer(http.Request, body) is { } reply)
            {
                await Results.Text(reply, "application/json").ExecuteAsync(http);
                return;
            }

            // One answer for every unreadable body: telling bad padding from bad JSON would help to break the cipher.
            http.Response.StatusCode = StatusCodes.Status400BadRequest;
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            RulesLog.Error($"{http.Request.Path} could not be answered: {error}");
            http.Response.StatusCode = StatusCodes.Status500InternalServerError;
        }
    }

    private string? Answer(HttpRequest request, string body)
    {
        var path = request.Path.Value ?? "";
        if (path == Wire.KeyExchange.Path)
        {
            return KeyExchange.Answer(body, service.Cipher);
        }

        if (Envelope.Open(body, service.Cipher.DecryptBase64Text) is not { } json)
        {
            return null;
        }

        // Only a server of a script's own home lets a request hold its clock, and then only as the request reads it, in its turn.
        var call = new Call(service, path, $"{request.Scheme}://{request.Host}")
        {
            Held = service.Options.Scripted && ScriptedClock.TryRead(request.Headers[ScriptedClock.Header], out var time) ? time : null,
        };
        return routes.Answer(call, json) is { } reply ? Envelope.Seal(reply, service.Cipher.Encrypt) : null;
    }

    private static async Task<string?> ReadBodyAsync(HttpRequest request)
    {
        try
        {
            using var reader = new StreamReader(request.Body);
            return await reader.ReadToEndAsync();
        }
        catch (IOException)
        {
            return null;
        }
    }
}
