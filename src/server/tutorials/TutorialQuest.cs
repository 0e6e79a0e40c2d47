namespace Durvik.Server;

/// <summary>
/// The quest that the quest lesson runs: a new account holds it among its mission quests until it is run, and the daily draws never
/// offer it.
/// </summary>
public static class TutorialQuest
{
    public static int Key => GameData.Balance._tutorial_arrow_quest_key;

    /// <summary>Gives the quest to an account that has the quest lesson still to come.</summary>
    public static void Deal(Account account)
    {
        if (account.Tutorials.Completed.Contains((int)ksE_TUTORIAL_TYPE.ArrowQuest) || TutorialRoutes.ActiveRow((int)ksE_TUTORIAL_TYPE.ArrowQuest) is null)
            return;
        if (GameData.Tables.GetDataInfo<ksDataInfoQuest>(Key, ksE_DATAINFO_TYPE.Quest, bError: false) is not { missions.Count: > 0 })
            return;
        account.Quests.Missions.Add(new QuestOffer { Id = account.Quests.NextId(), QuestKey = Key });
    }
}
