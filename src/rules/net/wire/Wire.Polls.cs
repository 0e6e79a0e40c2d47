/*
 * Declares the server paths whose replies carry poll results, account alarms and buffs. Wire.All
 * finds the fields by reflection, so a new public static path joins the table without being
 * registered.
 */
namespace Durvik.Net;

public static partial class Wire
{
    public static readonly WirePath<kswHerald_Request, kswHeraldInfoList> Herald = new("/polling/herald");
    public static readonly WirePath<kswDataBaseCredential, kswGetPollingCount> PollingCount = new("/polling/count");
    public static readonly WirePath<kswDataBaseCredential, kswAccountAlarm> AccountAlarm = new("/account/alarm");
    public static readonly WirePath<kswDataBaseCredential, kswBuffList> BuffList = new("/buff/list");
    /// <summary>
    /// Replies with the same record as BuffList, so a change to kswBuffList reaches both paths.
    /// </summary>
    public static readonly WirePath<kswDataBaseCredential, kswBuffList> BuffRemainTime = new("/buff/remaintime");
}
