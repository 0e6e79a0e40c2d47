/*
 * Lists, changes and buys hero skins by key: a change names the hero through its
 * kswHeroKey_Request base, while a purchase names only the skin.
 */
namespace Durvik.Net;

public class kswHeroSkinList : kswPageInfo
{
    public List<kswHeroSkinInfo> skins = [];
}

public class kswHeroSkinInfo
{
    public int skin_key;
}

public class kswChangeHeroSkin_Request : kswHeroKey_Request
{
    public int skin_key;
}

public class kswChangeHeroSkin : kswResult
{
    public int hero_key;
    public int skin_key;
}

public class kswBuyHeroSkin_Request : kswDataBaseCredential
{
    public int skin_key;
}

public class kswBuyHeroSkin : kswRewards_GoodsInfo
{
    public int skin_key;
}
