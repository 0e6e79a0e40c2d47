namespace Durvik.Client;

public partial class ksRewardCardItem : Component
{
    public void SetData(kswRewardMetaInfo reward, bool drag_sv, bool complete, bool special, Callback? cb) { }
}
