namespace Durvik.Client;

/// <summary>One line of a story board: a speaker's portrait, name and words, or a narration alone in the middle.</summary>
public sealed class ksUIStoryItem : Component
{
    /// <summary>Texts stand as the row has them.</summary>
    public void SetData(ksDataInfoScenario data)
    {
        ksUIManager.SetUILabel(Node, "Message", data._speech);
        if (data._align == ksE_SCENARIO_ALIGN.Center)
            return;
        ksUIManager.SetUILabel(Node, "Name", data._name);
        ksUIManager.CreateTexture(Node, "Texture", data._icon, ksE_CREATE_TEXTRUE_OPETION.Not_Transparant);
    }
}
