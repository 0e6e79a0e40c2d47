/*
 * Runs the pass panel around the reward track. Show fills in the points and the shop button,
 * starts the countdown to the month's end, builds the track and, a moment later, scrolls it to the
 * next step. SetTopTexture works apart from Show: it queues a download and polls for the finished
 * picture. Both timed jobs keep their routine in a field, so a new start stops the one before it.
 * When the countdown ends, the player is told and the reward data is asked for again.
 */
namespace Durvik.Client;

/// <summary>The month's pass: the points gathered, each step's free and paid rewards, and the time until the month ends.</summary>
public sealed class ksAchievementReward() : ksUIComponent(ksE_UI_COMPONENT_TYPE.AchievementReward), IClickReceiver
{
    public const string BTN_SEASON_SHOP = "Btn_SeasonPass";
    public const string BTN_POINT_SHOP = "BTN_PointPurchase";
    public const string BTN_HELP = "HelpIcon";

    /// <summary>The start of the picture addresses of the content server, which the local file names leave out.</summary>
    public const string ImageFolder = "https://ravenmir.example/images/";

    /// <summary>
    /// One try a second. With the extra wait after the last try, the picture is given up about 12
    /// seconds after polling starts.
    /// </summary>
    private const int PictureTries = 11;
    private const float FocusDelay = 0.1f;

    private Routine? _co_set_texture, _co_reset_time;

    private ksAchievementRewardScrollview _sv => field ??= Node.Require<ksAchievementRewardScrollview>("Scrollview");
    private Picture _top_texture => field ??= Node.Require<Picture>("TopTexture");
    private Label _cur_point => field ??= Node.Require<Label>("PointLabel");
    private Label _refreshTimeLabel => field ??= Node.Require<Label>("TimeDesc");
    private Node _go_btn_season_shop => field ??= Node.Require(BTN_SEASON_SHOP);

    private static ksAchievementInfo State => ksPlayerInfo.Instance._achievement;

    public void Show(bool show)
    {
        p_show = show;
        // Comes before the early return so that hiding the panel ends the countdown, and showing
        // it twice does not leave two running.
        _co_reset_time?.Stop();
        if (!show)
            return;
        _cur_point.Text = ksGameText.GetNumberShort(ksAccountInfo.Instance.p_achievement_point);
        ksUIManager.SetUIButton_EnableColor(_go_btn_season_shop, ksLeagueManager.Instance.IsContentsOpen(ksE_CONTENTS_OPEN_TYPE.SeasonPassShop), collider: false);
        // The button goes away once the pass is paid; until then its colour tells whether the shop
        // is open.
        ShowButtonSeasonShop(!State._is_paid);
        _co_reset_time = Run(UpdateRefreshSecond());
        _sv.Init();
        // Move reads the steps that Init has just loaded, so it must come after it. The delay runs
        // on real time.
        ksCoroutineUtilities.SetCoroutine(FocusDelay, _sv.Move, real_time: true);
    }

    public void ShowButtonSeasonShop(bool show) => _go_btn_season_shop.Active = show;

    public void UpdateItem() => _sv.UpdateItem();

    /// <summary>Fetches the picture above the track, and shows it once it has come.</summary>
    public void SetTopTexture()
    {
        // With no table row there is nothing to fetch, and the current picture stays.
        if (ksDataManager.Instance.GetDataInfo<ksDataInfoAchievementDownloadTexture>(1, ksE_DATAINFO_TYPE.AchievementDownloadTexture, bError: false) is not { } row)
            return;
        // Cuts the folder off an address that starts with it, leaving for example pass/top.png;
        // any other address is kept whole. The result is also the key by which Co_SetTopTexture
        // looks for the picture, so both must use the same text.
        var file = row._url.StartsWith(ImageFolder, StringComparison.Ordinal) ? row._url[ImageFolder.Length..] : row._url;
        var downloads = ksDownloadManager.Instance ?? ksDownloadManager.Init();
        downloads.AddDown(new ksDownInfo("achievement_texture", file, row._version.ToString(CultureInfo.InvariantCulture), row._url, true, null));
        downloads.DownStart();
        // An earlier poll left running could put its older picture over the new one.
        _co_set_texture?.Stop();
        _co_set_texture = Run(Co_SetTopTexture(file));
    }

    public void Event_Click(string name)
    {
        switch (name)
        {
            // The condition covers both names. While the shop is closed they fall to the next
            // case, which shows what opens it.
            case BTN_SEASON_SHOP or BTN_POINT_SHOP when ksLeagueManager.Instance.IsContentsOpen(ksE_CONTENTS_OPEN_TYPE.SeasonPassShop):
                Screens.Main?.p_pu_achievement_season_shop?.Show(true, name == BTN_SEASON_SHOP ? ksUIPopup_AchievementSeasonShop.SeasonPass : ksUIPopup_AchievementSeasonShop.PointProduct);
                break;
            case BTN_SEASON_SHOP or BTN_POINT_SHOP:
                ksDataUtil.ShowOpenSectorDesc(ksE_CONTENTS_OPEN_TYPE.SeasonPassShop);
                break;
            case BTN_HELP:
                Screens.Main?.p_helper.Show(ksE_HELPER_TYPE.AchievementReward);
                break;
        }
    }

    protected override void OnAwake()
    {
        ksUIEventButton.EventClicks(Node, BTN_SEASON_SHOP, BTN_POINT_SHOP, BTN_HELP);
        ksUIManager.SetUILabel(Node, "TitleLabel", "GT_Season_Pass", translate: true);
        ksUIManager.SetUILabel(Node, "TotalLabel", "GT_Total_Achievement_Point", translate: true);
        ksUIManager.SetUILabel(Node, "SeasonEndsDesc", "GT_SeasonEndDesc", translate: true);
        ksUIManager.SetUILabelButton(Node, BTN_SEASON_SHOP, "SeasonPassLabel", "GT_Achievement_Shop", translate: true);
    }

    private IEnumerator<Wait> UpdateRefreshSecond()
    {
        // Read once, so a changed date counts from the next Show. If it has already passed, the
        // loop is skipped and the message comes at once.
        var end = State.p_season_reset_date;
        while (end > Clock.Now)
        {
            _refreshTimeLabel.Text = ksGameText.GetTimeShortString(end - Clock.Now);
            yield return Wait.RealSeconds(1);
        }

        Screens.Tell("GT_End_SeasonAchievement", _ => ksNetManager.Instance.m_web_achievement.GetSeasonRewardInfo());
    }

    private IEnumerator<Wait> Co_SetTopTexture(string file)
    {
        var downloads = ksDownloadManager.Instance!;
        for (var attempt = 0; attempt < PictureTries; attempt++)
        {
            if (downloads.GetDownloadTexture(file) is { } texture)
            {
                ksUIManager.CreateTexture(_top_texture, texture, ksE_CREATE_TEXTRUE_OPETION.Transparant_With_Alpha_Texture);
                yield break;
            }

            yield return Wait.RealSeconds(1);
        }

        yield return Wait.RealSeconds(1);
        // Reached when no try found the picture; clearing it keeps an outdated one from staying
        // up.
        _top_texture.Texture = null;
    }
}
