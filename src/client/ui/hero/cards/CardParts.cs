namespace Durvik.Client;

public static class CardParts
{
    /// <summary>Shows or hides a part of a card, which is made from its template when it is first shown.</summary>
    public static void ShowPart(this Node parent, ref Node? part, string template, bool show)
    {
        if (show)
            part ??= ksUIManager.CreateUI(parent, template);
        part?.Active = show;
    }
}
