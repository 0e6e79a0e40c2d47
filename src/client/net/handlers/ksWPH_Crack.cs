/*
 * Loads or resets the crack board and writes the reply into the player's shared ksCracks. Both
 * replies take the same path: SetCrackData sets the sector and its data row, SetCrackInfo resets
 * and refills each listed crack, and the screen is told last, when the board is complete.
 */
namespace Durvik.Client;

public sealed class ksWP_GetCrackInfo() : ksWebPacket<kswDataBaseCredential, kswCrackInfoList>(Wire.CrackInfos);

public sealed class ksWP_CrackReset() : ksWebPacket<kswDataBaseCredential, kswCrackReset>(Wire.CrackReset);

/// <summary>The crack board.</summary>
public sealed partial class ksWPH_Crack
{
    private static ksCracks Board => ksPlayerInfo.Instance._crack;

    private static ksDataManager Data => ksDataManager.Instance;

    public void GetCrackInfoList(bool login_call) =>
        new ksWP_GetCrackInfo().Send(new kswDataBaseCredential(), reply => GetCrackInfoListRes(reply, login_call));

    public void GetCrackInfoListRes(kswCrackInfoList reply, bool login_call)
    {
        SetCrackData(reply.crack_last_floor);
        // Entries past ksCracks.Count are ignored. A crack missing from the reply keeps what it
        // held.
        foreach (kswCrackInfo info in reply.cracks.Take(ksCracks.Count))
        {
            SetCrackInfo(info);
        }

        if (!login_call)
        {
            ksCS_Crack.p_instance.Live?.ShowListAck();
        }
    }

    public void CrackReset() => new ksWP_CrackReset().Send(new kswDataBaseCredential(), CrackResetRes);

    public void CrackResetRes(kswCrackReset reply)
    {
        // A reset moves the board to the highest sector cleared, whereas a load uses the floor in
        // the reply.
        SetCrackData(0);
        ksPlayerInfo.Instance._crack_reset_count = reply.crack_reset_count;
        ksPlayerInfo.Instance.UpdateGoodsInfo(reply);
        foreach (kswCrackInfo info in reply.cracks.Take(ksCracks.Count))
        {
            SetCrackInfo(info);
        }

        ksCS_Crack.p_instance.Live?.OnReset();
        Screens.UpdateAlarms(ksE_UI_ALARM_UPDATE.Contents_Crack);
    }

    /// <param name="sector">The km that the board was made for; 0 stands for the highest cleared.</param>
    public void SetCrackData(int sector)
    {
        // With 120 cleared, 0 gives 120 and 80 stays 80. The next line finds its row by this
        // value, so it must be set first.
        Board._play_sector = sector == 0 ? ksPlayerInfo.Instance.GetRealClearSector() : sector;
        Board._data_info = Data.GetDataInfo<ksDataInfoCrackInfo>(Data.GetCrackInfoKey(Board._play_sector), ksE_DATAINFO_TYPE.CrackInfo);
    }

    public void SetCrackInfo(kswCrackInfo info)
    {
        if (Board.GetCrack(info.crack_index) is not { } crack)
        {
            return;
        }

        // The reset comes before the row is looked up, so an index without a row still loses its
        // old progress and gets no new hero count.
        crack.Reset();
        if (Data.GetDataInfo<ksDataInfoCrack>(info.crack_index, ksE_DATAINFO_TYPE.Crack) is { } row)
        {
            crack._data = row;
            crack._used_hero_count = info.hero_count;
        }
    }
}
