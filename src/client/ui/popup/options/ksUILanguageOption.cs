/*
 * Lists the available languages and restarts the game in the one that is confirmed. Each showing
 * of the tab rebuilds the list, and each row keeps its own language. After confirmation a row
 * saves the choice, covers the screen and polls the settings before it goes to the start scene.
 */
namespace Durvik.Client;

/// <summary>The language tab: the languages that have texts of their own. Choosing one starts the game over in it.</summary>
public sealed class ksUILanguageOption : Component, ksIOptionTab
{
    public void Show(bool show)
    {
        Node.Active = show;
        if (show)
            Node.Require<ksLanguageOptionScrollview>("ScrollView").Init();
    }
}

public sealed class ksLanguageOptionScrollview : ksUIScrollView
{
    public void Init()
    {
        DeleteItemAll();
        var languages = ksDataManager.Instance._other_data.GetOnLanguageType();
        foreach (var language in languages)
            AddItem<ksLanguageItem>("LanguageItem")?.SetData(language);
        // Rows are added in the order of the list, so the index of the current language there is
        // also its row.
        SetPivot(Pivot.Center, languages.IndexOf(ksGameServiceType.LANGUAGE_TYPE));
    }
}

/// <summary>One language, marked when it is the one in use.</summary>
public sealed class ksLanguageItem : Component, IClickReceiver
{
    private const float RetrySeconds = 2, CoverSeconds = 10;

    private static readonly Color Plain = Color.Hex("FBF3DEFF"), Current = Color.Hex("0095FFFF");

    private ksE_LANGUAGE_TYPE _type;

    public void SetData(ksE_LANGUAGE_TYPE type)
    {
        _type = type;
        ksUIManager.SetUILabel(Node, "Name", ksGameText.GetText("GT_Language_" + type));
        Node.Require<Sprite>("Line1").Color = type == ksGameServiceType.LANGUAGE_TYPE ? Current : Plain;
    }

    public void Event_Click(string name)
    {
        if (name != "BTN_OK")
            return;
        Screens.Tell("GT_Change_Language_Now", answer =>
        {
            if (answer != ksE_MESSAGE_BOX_CONFIRM_TYPE.OK)
                return;
            GlobalObject.Instance?._data_patch = true;
            // The save must come before C_Change starts, because that loop ends only when the
            // settings return this same language.
            ksUserConfig.SaveLanguageType(_type);
            GlobalObject.p_loading.Show(true, show_bg: false, "CHANGE_LANGUAGE", CoverSeconds);
            Run(C_Change());
        }, ksE_MESSAGE_BOX_TYPE.OK_CANCEL);
    }

    protected override void OnAwake() => ksUIEventButton.EventClicks(Node, "BTN_OK");

    /// <summary>Starts over once the choice reads back from the settings.</summary>
    private IEnumerator<Wait> C_Change()
    {
        // The wait comes before the test, so the restart is at least 2 seconds away; later tests
        // follow at about 4, 6 and 8 seconds, with no limit on their number.
        do
            yield return Wait.RealSeconds(RetrySeconds);
        while (ksUserConfig.GetLanguageType() != _type);
        GlobalObject.GoStartScene();
    }
}
