/*
 * Keeps one scene for each value of ksE_PAGE_INDEX in a sliding strip and switches between them.
 * Init has to run first, because it fills the list that the page lookups read by index. Both forms
 * of ChangePage record the page being left and the page being entered, then let _changeing close
 * the one, open the other, start the slide and schedule the hiding of the page that was left.
 */
namespace Durvik.Client;

/// <summary>The strip of pages. The page that is left keeps showing while the strip slides.</summary>
public sealed class ksUI_ComponentScrollScene : ksUIScrollView
{
    private const float SlideSeconds = 0.5f;

    private readonly List<ksComponentScene?> _scene_list = [];
    private ksUI_Main _main = null!;
    private Routine? _co_change_page;

    public ksE_PAGE_INDEX p_prev_page { get; private set; }

    public ksE_PAGE_INDEX p_cur_page { get; private set; } = ksE_PAGE_INDEX.Mission;

    public ksComponentScene? p_cur_cs => Page(p_cur_page);

    public ksCS_Shop? p_shop => Page(ksE_PAGE_INDEX.Shop) as ksCS_Shop;

    public ksCS_Mission? p_mission => Page(ksE_PAGE_INDEX.Mission) as ksCS_Mission;

    public ksCS_Contents? p_contents => Page(ksE_PAGE_INDEX.Contents) as ksCS_Contents;

    public ksCS_Item? p_item => Page(ksE_PAGE_INDEX.Item) as ksCS_Item;

    public ksCS_Achievement? p_achievement => Page(ksE_PAGE_INDEX.Achievement) as ksCS_Achievement;

    public void Init(ksUI_Main main)
    {
        _main = main;

        foreach (var page in Enum.GetValues<ksE_PAGE_INDEX>())
            _scene_list.Add(AddItem<ksComponentScene>($"CS_{page}"));
        // A second pass, because p_cur_cs finds its page only once the list is filled.
        foreach (var page in _scene_list)
        {
            page?.Init();
            page?.p_show = page == p_cur_cs;
        }
        InitPos((int)p_cur_page);
        p_sv_move?.SetFindCenterOnChild(false);
        p_cur_cs?.ChangePage(0);
    }

    public void ChangePage(ksE_PAGE_INDEX page, int param)
    {
        // Asking for the page already open toggles that scene instead of moving, except while a
        // tutorial runs.
        if (page == p_cur_page)
        {
            if (!ksTutorialManager.Instance.IsRunTutorial())
                p_cur_cs?.Toggle();
            return;
        }
        (p_prev_page, p_cur_page) = (p_cur_page, page);
        _changeing(param);
        _main.UpdatePlayerInfo(false, false);
    }

    public void ChangePage(bool increase)
    {
        p_prev_page = p_cur_page;
        // The clamp stops the strip at both ends: one step up from Achievement gives Achievement
        // again, and the comparison below then skips the change.
        p_cur_page = (ksE_PAGE_INDEX)Math.Clamp((int)p_cur_page + (increase ? 1 : -1), 0, (int)ksE_PAGE_INDEX.Achievement);
        _co_change_page?.Stop();
        if (p_prev_page != p_cur_page)
            _changeing(0);
    }

    public bool OnBack() => p_cur_cs?.OnBack() ?? false;

    public void ShowStartUI() => p_cur_cs?.p_show = true;

    /// <summary>
    /// The cast to uint turns a negative index into a huge one, so a single comparison rejects both
    /// ends. Before Init the list is empty and the result is null.
    /// </summary>
    private ksComponentScene? Page(ksE_PAGE_INDEX index) => (uint)index < _scene_list.Count ? _scene_list[(int)index] : null;

    private void _changeing(int param)
    {
        var left = Page(p_prev_page);
        _main.ComponentClearFunction();
        foreach (var page in _scene_list)
            page?.p_show = page == left || page == p_cur_cs;
        left?.Close();
        p_cur_cs?.ChangePage(param);
        Move((int)p_cur_page, true);
        _co_change_page = this.After(Wait.RealSeconds(SlideSeconds), HidePreviousPage);
        _main.OnChangePage(p_cur_page);
    }

    private void HidePreviousPage()
    {
        // The pages are read when the time is up, not when the routine was scheduled.
        if (p_prev_page != p_cur_page)
            Page(p_prev_page)?.p_show = false;
    }
}
