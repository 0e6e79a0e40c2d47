/*
 * Small components that fill their child sprites and labels from keys, counts or reward records.
 * They keep no data of their own, so SetData can be called again to show something else. Icons,
 * names and colours are looked up in the managers and data tables.
 */
namespace Durvik.Client;

/// <summary>The badge of a league: the emblem of its group, its level and, on request, its name.</summary>
public sealed class ksUIG_League : Component
{
    public static ksUIG_League? Make(Node parent) => ksUIManager.CreateUI<ksUIG_League>(parent, "ksUIG_League");

    public void SetData(int league_key, bool show_name)
    {
        var leagues = ksLeagueManager.Instance;
        ksUIManager.SetSprite(Node, "Icon", leagues.GetLeagueIcon(league_key));
        ksUIManager.SetUILabel(Node, "Level", leagues.GetLeagueLevel(league_key).ToString(CultureInfo.InvariantCulture));
        // The name is emptied rather than skipped, so a badge used again does not keep the old
        // one.
        ksUIManager.SetUILabel(Node, "LeagueName", show_name ? leagues.GetLeagueName(league_key) : "")?.Color = leagues.GetLeagueColor(league_key);
    }
}

/// <summary>An amount of goods with their icon.</summary>
public sealed class ksGoodsItem : Component
{
    public void SetData(ksE_REWARD_TYPE type, BigInt count)
    {
        ksUIManager.SetSprite(Node, "Icon", ksDataUtil.GetRewardIcon(type), snap: true);
        // Zero or less leaves only the icon.
        SetString(count > 0 ? ksGameText.GetNumberShort(count) : "");
    }

    /// <summary>
    /// The number is cast unchecked, so it must agree with the values of ksE_REWARD_TYPE.
    /// </summary>
    public void SetData(kswRewardInfo info) => SetData((ksE_REWARD_TYPE)info.type, WireNumber.Read(info.count));

    public void SetString(string text) => ksUIManager.SetUILabel(Node, "Value", text);
}

public sealed class ksBuffCoupon : Component
{
    /// <param name="time">The seconds that the buff lasts.</param>
    public void SetData(int buff_key, int time)
    {
        // An unknown key leaves the card showing whatever it showed before.
        if (ksDataManager.Instance.GetDataInfo<ksDataInfoBuff>(buff_key, ksE_DATAINFO_TYPE.Buff) is not { } buff)
            return;
        ksUIManager.SetUILabel(Node, "Label", $"{buff.GetRewardBuffDesc()}\r\n+{ksGameText.GetTwoPartTimeString(TimeSpan.FromSeconds(time))}");
        ksUIManager.SetSprite(Node, "Icon", buff._icon);
    }
}

public sealed class ksHelpCardBox : Component
{
    public void SetData(int cnt) => ksUIManager.SetUILabel(Node, "Label", $"x{cnt}");
}
