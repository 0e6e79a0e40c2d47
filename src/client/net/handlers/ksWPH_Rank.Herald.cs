namespace Durvik.Client;

public sealed class ksWP_RivalHerald() : ksWebPacket<kswRivalMissionRankLIst_Request, kswMissionRankList>(Wire.RivalList);

// Every five minutes the rival list is asked again, and one rival whose km moved is announced on the herald line.
public sealed partial class ksWPH_Rank
{
    private const float HeraldSeconds = 300;

    /// <summary>Asks at once and then at every interval; a second call while the poll stands changes nothing.</summary>
    public void RivalHerald() =>
        new ksWP_RivalHerald().Poll(new kswRivalMissionRankLIst_Request { is_now = true }, UpdateRivalHerald, HeraldSeconds);

    /// <summary>The first reply only keeps the list to compare with. The player's own km is never announced.</summary>
    public void UpdateRivalHerald(kswMissionRankList result)
    {
        if (Player._rival_herald_rank_list is not { } before)
        {
            Player._rival_herald_rank_list = result.list;
            return;
        }

        List<kswRankInfo> moved =
        [
            .. result.list.Where(now => now.account_id != Account._account_id
                && before.Any(old => old.account_id == now.account_id && old.sector != now.sector)),
        ];
        if (moved.Count == 0)
            return;

        var rival = moved[Rng.Range(0, moved.Count)];
        var text = string.Format(CultureInfo.InvariantCulture, ksGameText.GetText("GT_Rival_Herald"), new ksRankInfo(rival)._name, ksGameText.GetNumberLong(rival.sector));
        if (Screens.IsMainScene)
            Screens.Main?.p_herald?.Show(true, text);
        Player._rival_herald_rank_list = result.list;
    }
}
