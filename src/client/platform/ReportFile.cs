namespace Durvik.Client;

/// <summary>Dated lines in a file. The game is left running for days, so a full file makes way for a new one.</summary>
public sealed class ReportFile(string path)
{
    private const long LargestSize = 1 << 20;

    public void Append(string line)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: > LargestSize } full)
                full.MoveTo(path + ".old", overwrite: true);
            using var file = Storage.OpenToWrite(path, FileMode.Append);
            file.Write(System.Text.Encoding.UTF8.GetBytes(string.Create(CultureInfo.InvariantCulture, $"{Clock.UtcNow:u} {line}\n")));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot write {path}: {exception.Message}");
        }
    }
}
