/*
 * Reports buff key 0, whichever buff SetData was given.
 */
namespace Durvik.Client;

public partial class ksUIPlayerBuff : Component
{
    public int p_buff_key => 0;
    public void SetData(ksPlayerBuff buff) { }
}
