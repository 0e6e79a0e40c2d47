namespace Durvik.Client;

/// <summary>A page of the main screen, or a sub-page of one.</summary>
public class ksComponentScene : Component
{
    public bool p_show
    {
        get => Node.Active;
        set => Node.Active = value;
    }

    /// <summary>Pages live inside the main screen, so it is there for as long as they are.</summary>
    protected static ksUI_Main Main => ksUI.instance!;

    /// <summary>Hangs the shared views under the page's markers.</summary>
    public static void InitComponent(Node page)
    {
        foreach (var marker in ksGameObject.FindComponentsInchild(page, new List<ksUIComponentType>()))
        {
            foreach (var type in marker._type)
                Main.SetParent(type, marker.Node);
        }
    }

    public void SetShowType(ksE_CHARACTER_USED_TYPE type) => Main.p_hero_list?.p_show_type = type;

    /// <summary>The player wants this hero in the page's deck, and has yet to pick the slot.</summary>
    public virtual void InsertDeck(int key)
    {
        if (Main.Loaded<ksHeroDeck>(ksE_UI_COMPONENT_TYPE.HeroDeck) is not { } deck || !CheckInsertDeck(key))
            return;
        deck.ShowSelectGuide(true);
        OnclickInsertDeck();
    }

    public virtual void RemoveDeck(int key) { }

    /// <summary>Once, when the main screen is set up.</summary>
    public virtual void Init() { }

    /// <summary>This page becomes the current one.</summary>
    public virtual void ChangePage(int param) { }

    /// <summary>This page stops being the current one.</summary>
    public virtual void Close() { }

    /// <returns>Whether the page took the back key.</returns>
    public virtual bool OnBack() => false;

    public virtual bool CheckInsertDeck(int key) => true;

    public virtual void OnclickInsertDeck() { }

    /// <summary>The page's button was pressed again.</summary>
    public virtual void Toggle() { }
}
