namespace Durvik.Pack;

/// <summary>A line of a source file.</summary>
public readonly record struct Place(string File, int Line = 1)
{
    public Problem Problem(string message) => new(this, message);

    /// <summary>For something a person should look at, which does not keep the content from being sound.</summary>
    public Problem Warning(string message) => new(this, message, IsWarning: true);

    /// <summary>For a problem so bad that no pack can be made.</summary>
    public ContentException Error(string message) => new(File, Line, message);

    public override string ToString() => $"{File}:{Line}";
}

/// <summary>Something wrong with the content, in a form that editors and the build link to its line.</summary>
public sealed record Problem(Place Place, string Message, bool IsWarning = false)
{
    public static Problem From(ContentException error) => new(new Place(error.File, error.Line), error.Problem);

    public override string ToString() => $"{Place}: {(IsWarning ? "warning" : "error")}: {Message}";
}
