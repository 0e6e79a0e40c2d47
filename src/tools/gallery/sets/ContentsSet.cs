namespace Durvik.Tools;

/// <summary>The Contents page: its tabs, locked below league 5, and the day's expeditions.</summary>
public sealed class ContentsSet : GameSet
{
    protected override string Account =>
        """
        league: 5
        goods: { Gold: 1260000, ExpPoint: 48200, SoulPoint: 940, CaratReward: 3150 }
        heroes:
          [{ key: 113, level: 20 }, { key: 114, level: 20 }, { key: 130, level: 5 }, { key: 119, level: 20 }, { key: 115, level: 20 },
           { key: 116, level: 9 }, { key: 138, level: 30 }, { key: 131 }, { key: 122 }, { key: 123 }, { key: 117 }, { key: 118 }]
        """;

    protected override void Show()
    {
        Do("until DamageUI", "tap BTN_Contents", "until QuestList");
        Shot("expeditions", after: 1);
    }
}
