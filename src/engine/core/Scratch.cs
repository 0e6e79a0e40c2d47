namespace Durvik.Engine;

/// <summary>A list borrowed for one walk, so that the walk allocates nothing and survives changes to what it walks.</summary>
public readonly ref struct Scratch<T>
{
    private static readonly Stack<List<T>> s_free = [];

    private Scratch(List<T> list) => List = list;

    public List<T> List { get; }

    public static Scratch<T> Rent() => new(s_free.TryPop(out var list) ? list : []);

    public static Scratch<T> CopyOf(ICollection<T> items)
    {
        var scratch = Rent();
        scratch.List.AddRange(items);
        return scratch;
    }

    public void Dispose()
    {
        List.Clear();
        s_free.Push(List);
    }
}
