using System.Text.Json;

namespace Durvik.Client;

// Offers that came due while another was on show wait in a queue, stored per account so that it survives a restart.
public sealed partial class ksPrivatePromotionManager
{
    public Queue<int> p_afterwardsPromotionList { get; private set; } = [];

    private static string QueueKey => Player._account_info._account_id + "AfterwardsPromotion";

    public bool ContainsAfterwardsPromotion(int key) => p_afterwardsPromotionList.Contains(key);

    /// <summary>Groups that start over by the calendar will come due again, so their packages do not wait.</summary>
    public bool EnqueueAfterwardsPromotion(ksDataInfoPrivateShopPackage package)
    {
        if (ksDataInfoPrivateShopPackageGroup.Get(package._groupKey) is not { _resetType: ksE_PRIVATE_PROMOTION_RESET_TYPE.None }
            || ContainsAfterwardsPromotion(package._key))
        {
            return false;
        }

        p_afterwardsPromotionList.Enqueue(package._key);
        SaveAfterwardsPromotion();
        return true;
    }

    /// <summary>-1 when nothing waits.</summary>
    public int DequeueAfterwardsPromotion()
    {
        if (!p_afterwardsPromotionList.TryDequeue(out int key))
        {
            return -1;
        }

        SaveAfterwardsPromotion();
        return key;
    }

    /// <summary>Gives the first waiting offer its turn. One that was made meanwhile is dropped.</summary>
    /// <remarks>The offer stays queued until the server answers for it, so one whose request never went out gets its turn again.</remarks>
    public bool ShowAfterwardsPromotion()
    {
        if (ExistPromotion() || !p_afterwardsPromotionList.TryPeek(out int key))
            return false;
        if (key <= 0 || FindPackage(key) is not { } package || GetGroupInfo(package._groupKey)?.ContainsPackageKey(key) == true)
        {
            DequeueAfterwardsPromotion();
            return false;
        }

        _queued_request = key;
        RequestOffer(key, ignore_time: true);
        return true;
    }

    private int _queued_request;

    private void TakeQueuedAnswer()
    {
        if (_queued_request > 0 && p_afterwardsPromotionList.TryPeek(out int key) && key == _queued_request)
            DequeueAfterwardsPromotion();
        _queued_request = 0;
    }

    public void SaveAfterwardsPromotion()
    {
        Preferences.Set(QueueKey, JsonSerializer.Serialize(p_afterwardsPromotionList));
        Preferences.Save();
    }

    public void LoadAfterwardsPromotion()
    {
        try
        {
            p_afterwardsPromotionList = JsonSerializer.Deserialize<Queue<int>>(Preferences.Get(QueueKey) ?? "[]") ?? [];
        }
        catch (JsonException)
        {
            p_afterwardsPromotionList = [];
        }
    }
}
