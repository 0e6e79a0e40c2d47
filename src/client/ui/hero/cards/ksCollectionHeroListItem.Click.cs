/*
 * Decides what a tap on a hero card does, by the kind of list that SetData stored. ClickItem and
 * the click handler both end in the virtual OnClick, so an override governs both. The opponent's
 * card overrides it to ignore taps.
 */
namespace Durvik.Client;

using static ksUIPopUp_PopHeroInfo;

public partial class ksCollectionHeroListItem : IClickHandler
{
    public void ClickItem() => OnClick();

    public virtual void OnClick()
    {
        // An empty cell has no info; returning here also skips the sound.
        if (p_info is not { _data: { } row } info || _event_type == ksE_EVENT_TYPE.MileageJustWatching)
            return;
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.Button);
        switch (_event_type)
        {
            case ksE_EVENT_TYPE.Item:
                break;
            case ksE_EVENT_TYPE.ItemGroup:
                _cb?.Invoke(this);
                break;
            case ksE_EVENT_TYPE.Mileage or ksE_EVENT_TYPE.HeroSelectTicket:
                // Only an owned hero can be chosen; otherwise the player gets a message.
                if (!ksPlayerInfo.Instance.HasHero(row._key))
                {
                    Screens.Tell("GT_You_Must_Select_Only_You_Have");
                }
                else if (ksUI.instance?.p_pu_hero_select is { } choice)
                {
                    choice.SelectHero(Node, row._key);
                    choice.DeselectRandom();
                }

                break;
            case ksE_EVENT_TYPE.HeroToMileage:
                ksUI.instance?.p_pu_hero_to_mileage?.ToggleSelectHero(info);
                // Read after the toggle, so that the hook hears the new state.
                OnSelectionChanged(info._selected);
                break;
            // Reached by None, Shop, FriendDeck and Betting.
            default:
                ksUI.instance?.p_pu_pop_hero_info?.Show(true, row, info, DetailType);
                break;
        }
    }

    public virtual void OnSelectionChanged(bool selected) { }

    private ksE_PH_SHOW_TYPE DetailType => _event_type switch
    {
        ksE_EVENT_TYPE.FriendDeck => ksE_PH_SHOW_TYPE.FriendDeck,
        ksE_EVENT_TYPE.Betting => ksE_PH_SHOW_TYPE.Betting,
        _ => ksE_PH_SHOW_TYPE.None,
    };
}

/// <summary>A hero of the opponent strip: only the picture, and deaf to taps.</summary>
public sealed class ksEnemyHeroItem : ksCollectionHeroListItem
{
    public override void OnClick() { }

    /// <summary>
    /// Replaces the base step without calling it, so graying and the skin mark are left out too.
    /// </summary>
    protected override void _SetData() => _level.Node.Active = _get_label.Node.Active = _go_coord_info.Active = false;
}
