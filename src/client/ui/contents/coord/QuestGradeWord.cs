namespace Durvik.Client;

/// <summary>
/// A quest grade as its word in the player's language, in the grade's colour: the maps, the quest rows and the world boss hits all
/// show it so, since a word drawn into a picture would read in one language only.
/// </summary>
public static class QuestGradeWord
{
    public static void Show(Label word, ksE_QUEST_GRADE grade)
    {
        word.Text = ksDataUtil.GetQuestGradeWord(grade);
        word.Color = ksDataUtil.GetQuestGradeColor(grade);
    }
}
