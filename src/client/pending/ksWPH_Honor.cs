/*
 * Takes honor requests; ksAD calls TimeLeap(false) after a completed time-leap ad.
 */
namespace Durvik.Client;

public sealed partial class ksWPH_Honor
{
    public void TimeLeap(bool is_ticket) { }
    public void Receive() { }
}
