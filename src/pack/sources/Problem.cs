namespace Durvik.Pack;

/// <summary>A line of a source file; line 0 stands for the whole file.</summary>
public readonly record struct Place(string File, int Line = 0)
{
    public Problem Problem(string message) => new(this, message);

    public ContentException Error(string message) => new(Problem(message));

    public override string ToString() => Line > 0 ? $"{File}:{Line}" : File;
}

/// <summary>Something wrong with the content, in a form that editors and the build link to its line.</summary>
public sealed record Problem(Place Place, string Message)
{
    public override string ToString() => $"{Place}: error: {Message}";
}

/// <summary>A problem so bad that no pack can be made.</summary>
public sealed class ContentException(Problem problem) : Exception(problem.ToString())
{
    public Problem Problem { get; } = problem;
}
