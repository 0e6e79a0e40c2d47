namespace Durvik.Client;

/// <summary>The members of an item that involve the hero who wears it.</summary>
public static class WornItems
{
    extension(ksItemInfo item)
    {
        public ksCharacterBaseInfo? Wearer => ksPlayerInfo.Instance.GetCharacterBaseInfo(item.p_hero_key);

        /// <summary>Its value on that hero, or with key 0 on its wearer, in the short number form.</summary>
        public string GetItemValueString(int hero_key = 0)
        {
            ksCharacterBaseInfo? hero = hero_key == 0 ? item.Wearer : ksPlayerInfo.Instance.GetCharacterBaseInfo(hero_key);
            return ksGameText.GetNumberShort(item.GetItemValue(item.p_level, hero?.p_grade ?? 0));
        }

        public void SetItemOption(List<kswItemOption>? option)
        {
            item.p_item_options = option;
            item.Wearer?.OnItemOptionChanged();
        }
    }
}
