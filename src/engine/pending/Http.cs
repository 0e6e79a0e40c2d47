/*
 * Hands out calls on which IsDone stays false, Status is 0, Error is null and Text is empty.
 */
namespace Durvik.Engine;

public static class Http
{
    public static HttpCall Get(string url) => new();
    public static HttpCall Post(string url, byte[] body, params (string Name, string Value)[] headers) => new();
}

public sealed class HttpCall : IDisposable
{
    public bool IsDone => false;
    public int Status => 0;
    public string? Error => null;
    public string Text => "";

    public void Dispose() { }
}
