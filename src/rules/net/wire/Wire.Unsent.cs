/*
 * Reserves typed paths ahead of their senders. Wire.All finds them by reflection, and Wire.Sent
 * leaves them out because the Unsent list names them. When a path gains a sender, take it off that
 * list, or Sent will go on omitting it; when a new unsent path is added, put it on the list, or
 * Sent will include it at once.
 */
namespace Durvik.Net;

// Paths that the game has records for but that nothing sends yet, and so no route answers. A sender takes its path from here.
public static partial class Wire
{
    public static readonly WirePath<kswDataBaseCredential, kswHeroSkillLevelUp> HeroSkillLevelUp = new("/hero/skillup");
    public static readonly WirePath<kswDataBaseCredential, kswHeroSoulBack> HeroSoulBack = new("/hero/soulpointback");
    public static readonly WirePath<kswDataBaseCredential, kswHeroTranscendence> HeroTranscendence = new("/hero/transcendence");
    /// <summary>
    /// Equipping and unequipping have separate requests but one reply record, so a reader of
    /// kswItemOnOff must serve both.
    /// </summary>
    public static readonly WirePath<kswItemOn_Request, kswItemOnOff> ItemOn = new("/item/equipon");
    public static readonly WirePath<kswItemOff_Request, kswItemOnOff> ItemOff = new("/item/equipoff");
    public static readonly WirePath<kswItemLink_Request, kswItemLink> ItemLink = new("/item/addslot");
    /// <summary>
    /// Some request records here lack the ksw prefix, but the constraint on WirePath still makes
    /// them derive from kswDataBase.
    /// </summary>
    public static readonly WirePath<ItemSetLevelUp_Request, kswItemSetLevelUp> ItemSetLevelUp = new("/item/setlevelup");
    public static readonly WirePath<ChangeItemSetLevel_Request, kswChangeItemSetLevel> ChangeItemSetLevel = new("/item/setlevelchange");
    public static readonly WirePath<kswNewItemOption_Request, kswNewItemOption> NewItemOption = new("/item/supplement");
    public static readonly WirePath<kswSelectOption_Request, kswSelectOption> SelectOption = new("/item/supplementconfirm");
    public static readonly WirePath<ItemGroupSwitching_Request, kswItemGroupSwitching> ItemGroupSwitching = new("/itemgroup/change");
    public static readonly WirePath<ChangeGroupName_Request, kswChangeGroupName> ChangeGroupName = new("/itemgroup/rename");
    public static readonly WirePath<kswDataBaseCredential, kswUseDeckSkillInfo> UseDeckSkill = new("/battle/usedeckskill");

    /// <summary>The paths above, which a route may not answer.</summary>
    public static IReadOnlyList<WirePath> Unsent =>
    [
        HeroSkillLevelUp, HeroSoulBack, HeroTranscendence, ItemOn, ItemOff, ItemLink, ItemSetLevelUp,
        ChangeItemSetLevel, NewItemOption, SelectOption, ItemGroupSwitching, ChangeGroupName, UseDeckSkill,
    ];
}
