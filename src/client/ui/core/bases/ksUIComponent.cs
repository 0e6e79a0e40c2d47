namespace Durvik.Client;

public enum ksE_UI_COMPONENT_TYPE
{
    None, HeroList, HeroDeck, HeroInfo, QuestList, QuestInfo, CoordInfo, ItemList, WorldBossInfo, ShopList, ItemInventory, Arena,
    CollectionHero, CollectionItem, MileageHeroShop, BossWeaken, Crack, CrackList, ItemGroup,
    BlackHoleList, BlackHoleInfo, BlackHoleTopInfo, BlackHoleHeroDeck, AchievementQues, Achievement, AchievementReward, Count,
}

/// <summary>A view that the pages of the main screen share. The page that shows it installs the callbacks.</summary>
public abstract class ksUIComponent(ksE_UI_COMPONENT_TYPE type) : Component, IDropHandler
{
    public ksE_UI_COMPONENT_TYPE p_type => type;

    /// <summary>Told the names of the buttons that the view does not handle itself.</summary>
    public Callback_string? p_event_func { get; set; }

    /// <summary>Told whether the view now shows.</summary>
    public callback_Param2? p_show_func { protected get; set; }

    /// <summary>Told what was dropped on the view.</summary>
    public callback_Param2? p_dragdrop_func { get; set; }

    public bool p_show
    {
        get => Node.ActiveInTree;
        set => Node.Active = value;
    }

    /// <summary>The drop callback stays.</summary>
    public virtual void ClearFunction() => (p_event_func, p_show_func) = (null, null);

    public virtual void OnDropItem(Node item) { }
}

/// <summary>Marks where in a page the shared views of these types hang.</summary>
public sealed class ksUIComponentType : Component
{
    [Setting] public ksE_UI_COMPONENT_TYPE[] _type = [];
}
