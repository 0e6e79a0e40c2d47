/*
 * Maps the plain web paths, answering from the service's settings, its content folder and the
 * connection itself. A file name that the folder does not list gives 404.
 */
namespace Durvik.Server;

/// <summary>What is served in the clear: the version notice, the pack's files and the address lookup.</summary>
public static class ContentEndpoints
{
    private static readonly string[] GetOrHead = [HttpMethods.Get, HttpMethods.Head];

    public static void Map(WebApplication web, Service service)
    {
        web.MapMethods(LocalPaths.VersionNotice, GetOrHead, () => Results.Text(VersionNotice(service.Settings)));

        web.MapMethods(LocalPaths.Content + "{name}", GetOrHead, (string name) =>
            service.Content.Find(name) is { } file ? Results.File(file.FullName) : Results.NotFound());

        web.MapGet(LocalPaths.AddressLookup, (HttpContext http) => Results.Json(new { ip = http.Connection.RemoteIpAddress?.ToString() }));

        // The catch-all ranks below the more specific routes, so it answers only what they leave
        // over.
        web.MapMethods("/{**path}", GetOrHead, () => Results.NotFound());
    }

    /// <summary>
    /// The reply holds one key=value pair a line, so line breaks in the time text become spaces.
    /// </summary>
    private static string VersionNotice(ServiceSettings settings) =>
        $"notice={(int)settings.Notice}\nnotice_time={settings.NoticeTime.ReplaceLineEndings(" ")}\n";
}
