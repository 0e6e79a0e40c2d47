namespace Durvik.Client;

public enum ksE_MENU_TYPE { Insert, Remove }

/// <summary>The frame that lies over the chosen card of a list.</summary>
public sealed class ksHeroSelect : Component
{
    public int hero_key = -1;

    public void Show(bool show, Vector3 position = default, int key = 0)
    {
        hero_key = key;
        Node.Active = show;
        if (show)
            Node.LocalPosition = position;
    }

    protected override void OnAwake() => Show(false);
}

/// <summary>One button that puts a hero into the deck of the current page, or takes it out.</summary>
public sealed class ksHeroMenu : Component, IClickReceiver
{
    private const string BTN_INSERT = "BTN_Insert";

    private int _key;
    private ksE_MENU_TYPE _type;

    private Label _menu => field ??= Node.Require<Label>("Label");

    public void Show(bool show, int key, ksE_MENU_TYPE type)
    {
        (_key, _type) = (key, type);
        Node.Active = show;
        _menu.Key = type == ksE_MENU_TYPE.Remove ? "GT_Remove_Deck" : "GT_Insert_Deck";
    }

    public void ClickInsert() => Event_Click(BTN_INSERT);

    public void Event_Click(string name)
    {
        if (name != BTN_INSERT || ksUI.instance?.p_cur_cs is not { } page)
            return;
        if (_type == ksE_MENU_TYPE.Insert)
            page.InsertDeck(_key);
        else
            page.RemoveDeck(_key);
    }

    protected override void OnAwake() => ksUIEventButton.EventClick(Node, BTN_INSERT);
}

/// <summary>A small picture of an owned hero, without its skin, on the colour of its grade.</summary>
public sealed class ksHeroTexture : Component
{
    public void SetData(int hero_key, float scale)
    {
        if (ksPlayerInfo.Instance.GetCharacterBaseInfo(hero_key) is not { } hero)
            return;
        Node.Require<Picture>("Icon").Image = hero.p_data._icon;
        Node.Require<Sprite>("BG").Color = DisplayColors.GetGradeBGColor(hero.p_grade);
        Node.LocalScale = new Vector3(scale);
    }
}

/// <summary>A badge that counts copies, from two up.</summary>
public sealed class ksHeroCountInfo : Component
{
    public void SetData(int count)
    {
        Node.Active = count > 1;
        Node.Require<Label>("Value").Text = count.ToString(CultureInfo.InvariantCulture);
    }
}

/// <summary>A button that opens the details of a hero, owned or not.</summary>
public sealed class ksBtnDetailInfo : Component, IClickHandler
{
    private ksDataInfoCharacter? _data;

    public void SetData(ksDataInfoCharacter data) => _data = data;

    public void OnClick()
    {
        if (_data is not null)
            ksUI.instance?.p_pu_pop_hero_info?.Show(true, _data);
    }
}
