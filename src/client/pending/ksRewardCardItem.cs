/*
 * Takes a reward and its display flags for one card, and extends ksDataUtil with a helper for
 * reward nodes.
 */
namespace Durvik.Client;

public partial class ksRewardCardItem : Component
{
    public void SetData(kswRewardMetaInfo reward, bool drag_sv, bool complete, bool special, Callback? cb) { }
}

public static class PendingRewardCard
{
    extension(ksDataUtil)
    {
        // The result can be null, so check it before using the node.
        public static Node? SetRewardData(Node go, kswRewardInfo reward) => null;
    }
}
