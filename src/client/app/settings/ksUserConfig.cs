namespace Durvik.Client;

/// <summary>The player's options. Screens change them here, then save and apply them.</summary>
public static partial class ksUserConfig
{
    public const string FRAMERATE_HIGH = "FrameRateHigh";
    public const string FRAMERATE_MIDDLE = "FrameRateMiddle";
    public const string FRAMERATE_LOW = "FrameRateLow";

    public static string _frameRate = FRAMERATE_HIGH;

    /// <summary>The sleep overlay may run. Tutorials switch this off for their duration, so it is never saved.</summary>
    public static bool _sleep = true;

    public static bool _bgm = true;
    public static bool _sfx = true;

    /// <summary>The player wants the sleep overlay.</summary>
    public static bool _sleep_wait;

    /// <summary>Which of the balance settings' waits comes before it.</summary>
    public static int _sleep_wait_value;

    public static bool _push_notify = true;

    // These four last for the run only.
    public static bool _raid_notify = true;
    public static bool _world_boss_notify = true;
    public static bool _crack_notify = true;
    public static bool _quest_notify = true;

    public static bool _hero_recommend;

    /// <summary>The season seen last.</summary>
    public static int _world_boss_season;

    public enum ksE_PUSH_NOTIFY { PushNofity, RaidNofity, WorldBossNofity, CrackNofity, FreeQuestNofity }

    public static bool IsHighQuality() => _frameRate == FRAMERATE_HIGH;

    /// <summary>An option never stored takes its default, not whatever an earlier start in this process left.</summary>
    public static void LoadOption()
    {
        _frameRate = ksGameConfig.Read("FrameRate", FRAMERATE_HIGH);
        _sleep = ksGameConfig.Read("Sleep", true);
        _bgm = ksGameConfig.Read("BGM", true);
        _sfx = ksGameConfig.Read("SFX", true);
        _sleep_wait = ksGameConfig.Read("SleepWait", false);
        _sleep_wait_value = ksGameConfig.Read("SleepWaitValue", 0);
    }

    /// <summary>Reaches the disk with <see cref="SaveNotifyOption"/>, which the options window calls next.</summary>
    public static void SaveOption()
    {
        ksGameConfig.Set("FrameRate", _frameRate);
        ksGameConfig.Set("BGM", _bgm);
        ksGameConfig.Set("SFX", _sfx);
        ksGameConfig.Set("SleepWait", _sleep_wait);
        ksGameConfig.Set("SleepWaitValue", _sleep_wait_value);
    }

    public static void LoadNofityOption() => ksGameConfig.Get(nameof(ksE_PUSH_NOTIFY.PushNofity), ref _push_notify);

    public static void SaveNotifyOption() => Keep(nameof(ksE_PUSH_NOTIFY.PushNofity), _push_notify);

    public static void LoadHeroRecommend() => ksGameConfig.Get("HeroRecommend", ref _hero_recommend);

    public static void SaveHeroRecommend(bool recommend) => Keep("HeroRecommend", _hero_recommend = recommend);

    public static void LoadWorldBossInfo() => ksGameConfig.Get("WorldBossSeason", ref _world_boss_season);

    public static void SaveWorldBossInfo() => Keep("WorldBossSeason", ksPlayerInfo.Instance._world_boss._season_no);

    /// <summary>The player's choice, or else the system's language.</summary>
    public static ksE_LANGUAGE_TYPE GetLanguageType() =>
        (ksE_LANGUAGE_TYPE)ksGameConfig.Read("GameLanguage", -1) is >= 0 and < ksE_LANGUAGE_TYPE.Count and var chosen
            ? chosen
            : ksGameServiceType.ConvertToGameLanguage(Device.Current.Language);

    public static void SaveLanguageType(ksE_LANGUAGE_TYPE language) => Keep("GameLanguage", (int)language);

    private static void Keep(string name, bool value) => Keep(name, value.ToString());

    private static void Keep(string name, int value) => Keep(name, value.ToString(CultureInfo.InvariantCulture));

    private static void Keep(string name, string value)
    {
        ksGameConfig.Set(name, value);
        ksGameConfig.Save();
    }
}
