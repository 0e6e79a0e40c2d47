/*
 * Shows the shared overlays of ksUIManager without a running game, on a plain background. Show
 * creates the scene UI first, since the later steps use its popups and its root. Each step then
 * opens its pieces with sample data, takes its shots and clears them away so that they do not
 * appear in the next. Pieces that have no popup of their own are made from templates on a
 * temporary page.
 */
using System.Text;
using System.Text.Json;

namespace Durvik.Tools;

public sealed class OverlaysSet : StudioSet
{
    private static ksUIManager UI => ksUIManager.Instance;

    protected override void Show()
    {
        // With no layers to draw, the camera gives just its background colour behind the overlays.
        Make("""Camera: { layers: [], background: 56608F }""");
        UI.CreateSceneUI();
        ShowBoxes();
        ShowTerms();
        ShowNotices();
        ShowSmallPieces();
        ShowSleep();
    }

    /// <summary>
    /// The boxes share the same place, so one is closed before another takes its turn. Where there
    /// is a button the script taps it and waits for the box to go.
    /// </summary>
    private void ShowBoxes()
    {
        UI.QuitGame();
        Shot("question");
        Do("tap CloseButton", "gone UIG_MessageBox");
        UI.p_message_box.ShowMessageFromGameText("GT_Client_Update_Necessary");
        Shot("message");
        Do("tap CenterButton", "gone UIG_MessageBox");
        // The span is 3 days and 4 hours, which is 273600 seconds.
        UI.p_message_box.ShowMessage(ksUI_Main.TimeAheadText((long)new TimeSpan(3, 4, 0, 0).TotalSeconds), ksE_MESSAGE_BOX_TYPE.OK);
        Shot("time-ahead");
        Do("tap CenterButton", "gone UIG_MessageBox");
        UI.p_message_box.ShowMessageFromGameText("GT_Error_DiskFull");
        Shot("disk-full");
        Do("tap CenterButton", "gone UIG_MessageBox");
        // The type NONE is shown here without a button to tap, so the code closes the box itself.
        UI.p_message_box.ShowMessageFromGameText("GT_Bundle_Load", ksE_MESSAGE_BOX_TYPE.NONE);
        Shot("message-bare");
        UI.p_message_box.Close();

        UI.p_Input_box.ShowMessage(ksGameText.GetText("GT_Change_Name"), ksE_MESSAGE_BOX_TYPE.OK_CANCEL, (string _) => { });
        Do("type Thistledown");
        Shot("input");
        UI.p_Input_box.Close();

        UI.p_tooltip.Show(true, ksGameText.GetGameTip());
        Shot("tooltip");
        UI.p_tooltip.Show(false, "");
        UI.p_loading.Show(true, show_bg: true);
        UI.p_tost_message_box.Show(true, "GT_Network_Continue_Send", is_gametext: true);
        Shot("loading-and-toast", after: 1);
        UI.p_loading.Show(false);
        Do("gone UIG_TostMessageBox");
    }

    private void ShowTerms()
    {
        UI.p_tos.Show(true);
        Do("tap AccessTerms");
        Shot("terms");
        Do("tap BTN_DetailPrivacyPolicy", "until DetailView");
        // Nothing is downloaded here, so the document is read from the pack as the content server would send it.
        var document = Storage.Read(Path.Combine(Storage.BuiltIn, ksVersionInfo.TOS_PRIVACY_POLICY))!;
        // The final line break is trimmed first, as Split would otherwise give an empty last
        // label. The lines become separate labels under Table, and one Reposition lays them out
        // after all have been added.
        foreach (var line in Encoding.UTF8.GetString(document).TrimEnd('\n').Split('\n'))
            ksUIManager.CreateUI<Label>(UI.p_tos.Node.Require("Table"), "Tos_Text")!.Text = line;
        UI.p_tos.Node.Require<Table>("Table").Reposition();
        Shot("terms-document");
        Do("tap BTN_DetailAccept", "gone DetailView");
        UI.p_tos.Show(false);
    }

    private void ShowNotices()
    {
        var titles = NoticeTitles();
        // Twelve rows are filled by going round the titles, so there must be at least one. The
        // created values rise in steps of 50000, from 4000 to 554000, to give the rows different
        // ages.
        var notices = Enumerable.Range(0, 12).Select(i => new kswGameNoticeListItem { title = titles[i % titles.Length], created = (ulong)(4000 + i * 50000) });
        UI.p_game_notice_list.Show(new kswGameNoticeList { notices = [.. notices] });
        Shot("notice-list");
        Do("tap btnClose", "gone UIG_GameNoticeList");
        // Eight tips with blank lines between them make a long body.
        UI.p_game_notice.ShowNotice(titles[0], string.Join("\n\n", Enumerable.Range(0, 8).Select(_ => ksGameText.GetGameTip())));
        Shot("notice");
        Do("tap btnOk", "gone UIG_GameNotice");
        UI.p_webview.Show(true, "https://ravenmir.example/notices");
        Shot("web-view");
        UI.p_webview.Close();
    }

    /// <summary>The titles of the notices the server sends, in the set's language (in English where a notice has none in it).</summary>
    private static string[] NoticeTitles()
    {
        using var file = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(ContentCommand.GameContent, "server", "GameNotice.json")));
        string language = ksGameServiceType.LANGUAGE_TYPE.ToString();
        // Gives null when the notice has no text in that language, which lets the caller fall back
        // to ENG and then to an empty title.
        string? In(JsonElement texts, string name) => texts.EnumerateArray()
            .Where(text => text.GetProperty("Language").GetString() == name).Select(text => text.GetProperty("Value").GetString()).FirstOrDefault();
        // The spread fills the array before the method returns, and so before the JSON document it
        // reads from is disposed.
        return [.. file.RootElement.GetProperty("Notice").EnumerateArray()
            .Select(notice => notice.GetProperty("Title")).Select(title => In(title, language) ?? In(title, "ENG") ?? "")];
    }

    private void ShowSmallPieces()
    {
        var pad = ksUIManager.CreateUI<ksUIPopUp_PopNumPad>(UI.p_global_root, "PopNumPad")!;
        pad.Show(true, 125, null);
        Do("tap Keys/0");
        Shot("number-pad");
        Do("tap BTN_OK", "gone PopNumPad");

        var page = new Node("Page", UI.p_global_root);
        // Reads the page variable at the time of the call, so once that holds a new page the same
        // helper fills the new one. Positions are relative to the page, and destroying the page
        // removes all that was put on it.
        T Put<T>(string template, float x, float y) where T : Component
        {
            var made = ksUIManager.CreateUI<T>(page, template)!;
            made.Node.LocalPosition = new Vector3(x, y, 0);
            return made;
        }

        var tips = Put<ksNotifyMessage>("NotifyMessage", 0, 440);
        tips.Init(ksNotifyMessage.TipStyle);
        tips.Show(true, ksGameText.GetGameTip());
        // The time for the tip passes before the other pieces are made, so that they do not age
        // with it.
        Script.Pass(5);
        UI.p_push_message_box.Show(true, ksE_PUSH_TYPE.Mail);
        var alert = Put<ksUI_AlertMessage>("AlertMessage", 0, 350);
        alert.Show(false);
        alert.Show(true, ksGameText.GetText("GT_BossChallengeMessage"));
        Put<ksSMItem>("SMItem", 0, 260).SetMsg(ksE_SYSTEM_MESSAGE_TYPE.Boss_Clear_Carat, ksGameText.FormatCount("GT_System_Boss_Clear_Carat", 50), null);
        // Eight badges in two rows of four: x runs from -255 to 255 in steps of 170, and y is 150
        // and then 0. The leagues come out as 1, 7, 13, 19, 25, 26, 32 and 38, one from each block
        // of five.
        for (var group = 0; group < 8; group++)
            Put<ksUIG_League>("ksUIG_League", group % 4 * 170 - 255, 150 - group / 4 * 150).SetData(group * 5 + group % 5 + 1, show_name: true);
        Put<ksGoodsItem>("GoodsItem", 60, -160).SetData(ksE_REWARD_TYPE.Gold, 412_000);
        Put<ksHelpCardBox>("HelpCardBox", 260, -160).SetData(3);
        Put<ksBuffCoupon>("BuffCoupon", 160, -280).SetData((int)ksE_BUFF_TYPE.Gold, 5400);

        string[] classes = ["Tank", "Deal", "Heal", "Support"];
        var menu = Put<ksUI_PopMenu>("FilterMenu", -175, -480);
        // The callback is set before Show asks for the entries, and picks the icon by the entry's
        // index. The number of classes is also the number of entries.
        menu._on_add_item = (index, entry) => ksUIManager.SetSprite((Node)entry!, "Icon", classes[(int)index!]);
        menu.Show(true, classes.Length);
        Shot("small-pieces");
        page.Destroy();
        // The push message is not on the page, so destroying the page does not remove it and its
        // end is waited for.
        Do("gone UIG_PushMessageBox");

        // The account's buttons and the hero menu, at the size they show, on a page of their own.
        page = new Node("Page", UI.p_global_root);
        Put<ksUIAccountLoad>("AccountLoad", 0, -60).ShowLoginPlatform();
        Put<ksUI_Logout>("Logout", 0, -240).Node.Active = true;
        Put<ksHeroPopupMenu>("HeroPopupMenu", 0, 300);
        Shot("account-pieces");
        page.Destroy();
    }

    private void ShowSleep()
    {
        // A fixed battery reading keeps the picture the same on any machine.
        Device.Current = Device.Current with { Battery = () => (0.64f, true) };
        var sleep = ksUIManager.CreateUI<ksUIG_SleepEvent>(UI.p_global_root, "UIG_SleepEvent")!;
        sleep.Initialize(null);
        sleep.Show(true);
        Shot("sleep");
        // The script taps twice before it waits for the panel to go.
        Do("tap pnlSleep", "tap pnlSleep", "gone pnlSleep");
    }
}
