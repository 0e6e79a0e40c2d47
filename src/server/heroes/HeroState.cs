namespace Durvik.Server;

/// <summary>The account's heroes, the skins it has bought and the hero groups it has completed.</summary>
public sealed class HeroState
{
    /// <summary>In the order they joined.</summary>
    public OrderedDictionary<int, Hero> Owned { get; init; } = [];

    public List<int> Skins { get; init; } = [];

    /// <summary>The level of each completed hero group.</summary>
    public Dictionary<int, int> Groups { get; init; } = [];

    public long GroupPower => Groups.Sum(group => (long)(GameData.Tables.GetHeroGroupDate(group.Key)?.GetCombatPower(group.Value) ?? 0));

    public Hero Require(int key) => Owned.GetValueOrDefault(key) ?? throw new Refusal($"Hero {key} is not owned");
}
