namespace Durvik.Server.Tests;

/// <summary>The cases of a theory that tries every one of a set of things under every one of a set of conditions.</summary>
public static class Pairings
{
    public static TheoryData<string, string> Of(IEnumerable<string> things, IEnumerable<string> conditions)
    {
        var cases = new TheoryData<string, string>();
        foreach (var thing in things)
        {
            foreach (var condition in conditions)
                cases.Add(thing, condition);
        }

        return cases;
    }
}
