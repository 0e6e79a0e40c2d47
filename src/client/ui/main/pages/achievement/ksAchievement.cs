/*
 * Lists the lasting achievements and three one-time rows in a scroll view. ksAchievement.Show
 * rebuilds the list through Init, which draws the player's own entries first and then generates
 * rows for the Google link, the Facebook link and the nickname. UpdateData later refreshes a
 * single row in place, so it relies on Init having made the rows.
 */
namespace Durvik.Client;

/// <summary>The lasting achievements, each with its claim, and the three that are done once: two store links and a name.</summary>
public sealed class ksAchievement() : ksUIComponent(ksE_UI_COMPONENT_TYPE.Achievement)
{
    private ksAchievementScrollview _sv => field ??= Node.Require<ksAchievementScrollview>("Scrollview");

    public void Show(bool show)
    {
        p_show = show;
        // Each opening rebuilds the rows, so changes made while the view was hidden are picked up
        // without UpdateData.
        if (show)
            _sv.Init();
    }

    public void UpdateData(ksE_ACHIEVEMENT_TYPE type) => _sv.UpdateData(type);
}

/// <summary>A row for each lasting achievement, then the store links and the name.</summary>
public sealed class ksAchievementScrollview : ksUIScrollView
{
    /// <summary>
    /// Kept so that UpdateData can reach these rows directly; their data is generated from the
    /// account and not taken from the player's achievement list.
    /// </summary>
    private ksUIAchievementItem? _google_achieve, _facebook_achieve, _nickname_achieve;

    private static ksAccountInfo Account => ksAccountInfo.Instance;

    public void Init()
    {
        // Old rows go first, otherwise a second opening would list everything twice.
        DeleteItemAll();
        // OfType passes over entries of any other class, and null ones.
        foreach (var entry in ksPlayerInfo.Instance._achievement_list.OfType<ksAchievementQuestInfo>())
            AddItem<ksUIAchievementItem>(ksUIAchievementItem.Template)?.SetData(entry);
        _google_achieve = InitPlatformConnect(ksE_PLATFORM.Google);
        _facebook_achieve = InitPlatformConnect(ksE_PLATFORM.Facebook);
        _nickname_achieve = InitChangeNickname();
        SetPivot(Pivot.TopLeft, 0);
    }

    public ksUIAchievementItem? InitPlatformConnect(ksE_PLATFORM platform)
    {
        var row = AddItem<ksUIAchievementItem>(ksUIAchievementItem.Template);
        row?.SetData(GeneratePlatformAchievementInfo(platform));
        return row;
    }

    public ksUIAchievementItem? InitChangeNickname()
    {
        var row = AddItem<ksUIAchievementItem>(ksUIAchievementItem.Template);
        row?.SetData(GenerateNicknameAchievementInfo());
        return row;
    }

    /// <summary>Whether the row is a link to a store whose sign-in this device lacks, so that the link cannot be made.</summary>
    public static bool CannotLink(ksE_ACHIEVEMENT_TYPE type) => type switch
    {
        ksE_ACHIEVEMENT_TYPE.GoogleConnect => PlatformServices.Current.Google is UnavailableSignIn,
        ksE_ACHIEVEMENT_TYPE.FacebookConnect => PlatformServices.Current.Facebook is UnavailableSignIn,
        _ => false,
    };

    /// <summary>A platform's row counts its link; with no store sign-in on this device it stays at 0/1.</summary>
    public static ksAchievementQuestInfo GeneratePlatformAchievementInfo(ksE_PLATFORM platform)
    {
        // Without an entry for the platform link is null, which makes the row neither done nor
        // rewarded.
        var link = Account._platform_info.GetValueOrDefault(platform);
        return OneTime(ksDataUtil.ConvertPlatformToAchieve(platform), link is not null, link?._is_reward ?? false, ksDataManager.Instance._other_data._platform_connect_reward);
    }

    public static ksAchievementQuestInfo GenerateNicknameAchievementInfo() =>
        OneTime(ksE_ACHIEVEMENT_TYPE.ChangeNickname, Account._is_nick_name, Account._is_nick_reward, ksDataManager.Instance._other_data._change_nickname_reward);

    public void UpdateData(ksE_ACHIEVEMENT_TYPE type)
    {
        switch (type)
        {
            // The Live test skips a row that was never made or is gone; the call then falls
            // through to the search below.
            case ksE_ACHIEVEMENT_TYPE.GoogleConnect when _google_achieve.Live is { } google:
                google.SetData(GeneratePlatformAchievementInfo(ksE_PLATFORM.Google));
                return;
            case ksE_ACHIEVEMENT_TYPE.FacebookConnect when _facebook_achieve.Live is { } facebook:
                facebook.SetData(GeneratePlatformAchievementInfo(ksE_PLATFORM.Facebook));
                return;
            case ksE_ACHIEVEMENT_TYPE.ChangeNickname when _nickname_achieve.Live is { } nickname:
                nickname.SetData(GenerateNicknameAchievementInfo());
                return;
        }

        // The search leaves out the two store links, whose rows are refreshed only through the
        // fields above. A row is updated only if the player's list also has an entry of the same
        // type.
        var row = Enumerable.Range(0, GetChildCount()).Select(GetChild<ksUIAchievementItem>)
            .FirstOrDefault(item => item is not null && item.p_type == type && type is not (ksE_ACHIEVEMENT_TYPE.GoogleConnect or ksE_ACHIEVEMENT_TYPE.FacebookConnect));
        if (row is not null && ksPlayerInfo.Instance._achievement_list.Find(entry => entry._info.type == (int)type) is { } info)
            row.SetData(info);
    }

    /// <summary>
    /// Makes an achievement with a target of 1. Not done gives 0/1 with no claim; done but
    /// unrewarded gives 1/1 with is_reward true; done and rewarded gives 1/1 with is_reward false
    /// and _is_completed true.
    /// </summary>
    private static ksAchievementQuestInfo OneTime(ksE_ACHIEVEMENT_TYPE type, bool done, bool rewarded, int reward) => new()
    {
        _info = new kswAchievementInfo { type = (int)type, count = done ? 1 : 0, achievement_count = 1, reward_count = reward, is_reward = done && !rewarded },
        _is_completed = rewarded,
    };
}
