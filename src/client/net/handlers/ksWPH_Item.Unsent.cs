namespace Durvik.Client;

// Packets of paths that nothing sends yet. They read their replies like any other, so that a sender can be added.

public sealed class ksWP_HeroSkillLevelUp() : ksWebPacket<kswDataBaseCredential, kswHeroSkillLevelUp>(Wire.HeroSkillLevelUp);

public sealed class ksWP_HeroSoulBack() : ksWebPacket<kswDataBaseCredential, kswHeroSoulBack>(Wire.HeroSoulBack);

public sealed class ksWP_HeroTranscendence() : ksWebPacket<kswDataBaseCredential, kswHeroTranscendence>(Wire.HeroTranscendence);

public sealed class ksWP_ItemOn() : ksWebPacket<kswItemOn_Request, kswItemOnOff>(Wire.ItemOn);

public sealed class ksWP_ItemOff() : ksWebPacket<kswItemOff_Request, kswItemOnOff>(Wire.ItemOff);

public sealed class ksWP_ItemLink() : ksWebPacket<kswItemLink_Request, kswItemLink>(Wire.ItemLink);

public sealed class ksWP_ItemSetLevelUp() : ksWebPacket<ItemSetLevelUp_Request, kswItemSetLevelUp>(Wire.ItemSetLevelUp);

public sealed class ksWP_ChangeItemSetLevel() : ksWebPacket<ChangeItemSetLevel_Request, kswChangeItemSetLevel>(Wire.ChangeItemSetLevel);

public sealed class ksWP_NewItemOption() : ksWebPacket<kswNewItemOption_Request, kswNewItemOption>(Wire.NewItemOption);

public sealed class ksWP_SelectOption() : ksWebPacket<kswSelectOption_Request, kswSelectOption>(Wire.SelectOption);

public sealed class ksWP_ItemGroupSwitching() : ksWebPacket<ItemGroupSwitching_Request, kswItemGroupSwitching>(Wire.ItemGroupSwitching);

public sealed class ksWP_ChangeGroupName() : ksWebPacket<ChangeGroupName_Request, kswChangeGroupName>(Wire.ChangeGroupName);

/// <summary>Its reply record is there from the start, since the battle hands itself one without asking.</summary>
public sealed class ksWP_UseDeckSkill() : ksWebPacket<kswDataBaseCredential, kswUseDeckSkillInfo>(Wire.UseDeckSkill)
{
    public kswUseDeckSkillInfo p_empty_reply { get; } = new();

    public override kswResult? GetResData() => base.GetResData() ?? p_empty_reply;
}

/// <summary>A packet of no path: it names the game server alone and reads nothing from a reply.</summary>
public sealed class ksWP_Item : ksWebPacket
{
    public override bool Deserialize(string response) => true;

    public override string GetURL() => URL;

    public override kswResult? GetResData() => null;
}
