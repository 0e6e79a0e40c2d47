namespace Durvik.Rules;

// The operators test containment, which is no equivalence, so Equals and GetHashCode stay those of the reference.
#pragma warning disable CS0660, CS0661

/// <summary>Five hero keys in slot order; 0 is an empty slot.</summary>
public sealed class ksDeckInfo
{
    public const int Size = 5;

    public readonly int[] keys = new int[Size];

    public ksDeckInfo()
    {
    }

    /// <summary>Takes the first five keys; missing ones are empty slots.</summary>
    public ksDeckInfo(params IEnumerable<int> k) => Copy([.. k]);

    public int p_count => keys.Count(key => key > 0);

    public void Clear() => Array.Clear(keys);

    public void Copy(int[] k)
    {
        for (int slot = 0; slot < Size; slot++)
        {
            keys[slot] = slot < k.Length ? k[slot] : 0;
        }
    }

    public void Copy(ksDeckInfo info) => Copy(info.keys);

    public bool IsData() => p_count > 0;

    /// <summary>Key 0 matches any empty slot.</summary>
    public bool IsKey(int key) => keys.Contains(key);

    /// <summary>One-sided, and blind to order: every key of <paramref name="a"/> is among those of <paramref name="b"/>.</summary>
    public static bool operator ==(ksDeckInfo? a, ksDeckInfo? b) =>
        ReferenceEquals(a, b) || (a is not null && b is not null && a.keys.All(b.IsKey));

    public static bool operator !=(ksDeckInfo? a, ksDeckInfo? b) => !(a == b);
}
