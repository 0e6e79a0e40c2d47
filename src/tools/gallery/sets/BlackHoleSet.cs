using Durvik.Client;

namespace Durvik.Tools;

/// <summary>A black hole fight: its opening, the fight under way, and a first clear with its rewards.</summary>
public sealed class BlackHoleSet : GameSet
{
    protected override string Account =>
        """
        league: 15
        heroes: [{ key: 146, level: 20, grade: S }, { key: 145, level: 20, grade: S }, { key: 147, level: 20, grade: S }, { key: 148, level: 20, grade: S }, { key: 149, level: 20, grade: S }, { key: 137, level: 40 }, { key: 138, level: 40 }, { key: 130, level: 40 }, { key: 131, level: 40 }, { key: 132, level: 40 }]
        """;

    protected override void Show()
    {
        Do("until DamageUI");
        ksNetManager.Instance.m_web_system.UpdateDeck(ksE_DECK_TYPE.BlackHole, new ksDeckInfo([137, 138, 130, 131, 132]));
        Script.Pass(1);
        Enter(1);
        Do("until BlackHoleScene", "until TimeAttack/Time 01:");
        Shot("opening", after: 5);
        Do("until BTN_Exit");
        Shot("fight", after: 1.5f);
        Do("until BlackHoleResult/ClearInfo");
        Shot("clear", after: 1.5f);
    }

    private static void Enter(int stage)
    {
        ksAccountInfo.Instance._black_hole_stage = stage;
        ksPlayerInfo.Instance._black_hole.p_data_info = ksDataManager.Instance.GetDataInfo<ksDataInfoBlackHoleInfo>(stage, ksE_DATAINFO_TYPE.BlackHoleInfo);
        GlobalObject.GoBlackHole();
    }
}
