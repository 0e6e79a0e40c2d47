/*
 * Takes requests without parameters, returns at once and hands nothing back.
 */
namespace Durvik.Client;

public sealed partial class ksWPH_System
{
    public void GetPollingCount() { }
    public void AccountAlarm() { }
    public void IsHerald() { }
    public void GetGoods() { }
}
