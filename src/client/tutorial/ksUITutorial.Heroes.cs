namespace Durvik.Client;

// Steps on one hero of the hero list, shared by the growth lessons.
public partial class ksUITutorial
{
    protected ksHeroList? HeroList => Main?.p_hero_list;

    public const string BTN_OVERLAP = "BTN_Overlap";

    /// <summary>A lit press copy of the hero info's break-limit button, whose line speaks of the hero the page shows.</summary>
    protected void ClickBreakLimitButton()
    {
        SpeaksOf(HeroInfo?.Node.Child(HeroStage));
        if (EventClick(HeroInfo?.Node, BTN_OVERLAP, StepObject) is { } copy)
            ksUIManager.SetUIButton_EnableColor(copy, true, true);
    }

    /// <summary>On once the break-limit presentation asks for a tap.</summary>
    protected void WaitUntilBreakLimitDirecting()
    {
        if (Main?.p_hero_break_limit_scene?.GetTapLabelActive() == true)
            NextStep(0.5f);
    }

    protected ksHeroInfo? HeroInfo => Main?.p_hero_Info;

    /// <summary>The window of the hero's page in which the hero stands.</summary>
    private const string HeroStage = "Area/Stage";

    /// <summary>Scrolls the hero list to the hero.</summary>
    protected void FocusHero(int key) => HeroList?.p_sv.SetFocus(key);

    /// <summary>
    /// Makes a press copy of the hero's card in the list, and returns its name, which its release reports. A hero with no card ends the
    /// lesson, since nothing could go on. Where the hero's page is open already, no tap is asked for what it would open: the step goes
    /// on as the release would.
    /// </summary>
    protected string? PressHeroCard(ksCharacterBaseInfo? hero)
    {
        if (hero is null || HeroList is not { } list || list.p_sv.GetItem(hero._key) is not { } card)
        {
            EndTutorialWithMessage();
            return null;
        }
        if (HeroInfo is { Node.ActiveInTree: true, p_info: { } shown } && shown._key == hero._key)
        {
            SelectHero(hero);
            NextStep(0.5f);
            return card.Name;
        }
        if (EventPress(card.Node.Parent, card.Name, StepObject, HeroCardLine)?.Get<ksHeroListItem>() is { } copy)
        {
            copy.SetData(hero, ksE_CHARACTER_USED_TYPE.None);
            copy.ClearDeckMark();
        }
        return card.Name;
    }

    /// <summary>The hero list selects the hero, and the hero info shows it.</summary>
    protected void SelectHero(ksCharacterBaseInfo? hero)
    {
        if (hero is not null)
            HeroList?.OnSelect(hero._key);
    }

    protected static ksCharacterBaseInfo? Owned(int key) => Player.GetCharacterBaseInfo(key);

    protected static long MaxLevelOf(ksCharacterBaseInfo hero) => Balance.GetHeroGradeMaxLevel(hero.p_grade);

    /// <summary>A copy of a child of this script's own template, with a focus mark on it, over the screen's element of that name if one shows.</summary>
    protected Node? FocusOwnChild(string name, Node? screen = null)
    {
        if (CopyUI(Node, name, StepObject) is not { } copy)
            return null;
        copy.Active = true;
        if (ksGameObject.FindChild(screen, name) is { ActiveInTree: true } shown)
            copy.Position = shown.Position;
        ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.UI_Focus, copy, SelectQueue);
        return copy;
    }
}
