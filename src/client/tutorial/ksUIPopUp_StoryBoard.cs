/*
 * Plays a scripted conversation in a popup, adding its lines to a scroll list by timer or by tap.
 * Show stores the callback and has the scroll view load the scenario; from then on the view's
 * OnFrame drives the pace through its state. After the last line the view reaches back through
 * Screens.Main to reveal the close button, which also opens the way for the back key. Close and
 * ExceptionCloseAndPlay both end the conversation by handing control to the stored callback.
 */
namespace Durvik.Client;

/// <summary>A conversation from the game data, line after line; it can be closed once the last line is in.</summary>
public sealed class ksUIPopUp_StoryBoard : ksUIPopUp, IClickReceiver
{
    public const string BTN_CLOSE = "BTN_Close";
    public const string BG = "BlackBack";

    private ksUIStoryBoardScrollView _sv = null!;
    private Label? _title;
    private Node? _go_tap_to_close;
    private DragScroll? _dsv;
    private Callback? _cb;
    /// <summary>
    /// Key of the scenario last passed to Show, read back through p_title_key.
    /// </summary>
    private int _sector;

    public int p_title_key => _sector;

    public bool p_can_close => _go_tap_to_close.Live is { Active: true };

    public ksUIStoryBoardScrollView p_sv => _sv;

    public void Show(bool show, int title_key, Callback? cb)
    {
        // Hiding through here returns before the callback is touched; only Close and
        // ExceptionCloseAndPlay invoke it.
        p_show = show;
        if (!show)
            return;
        _sector = title_key;
        _cb = cb;
        _title?.Text = ksDataManager.Instance.GetScenario(title_key)?._title ?? "";
        ShowCloseButtone(false);
        _sv.Init(title_key);
    }

    public void ShowCloseButtone(bool show)
    {
        _go_tap_to_close?.Active = show;
        // Dragging is enabled together with the close button, so the list can't be dragged by hand
        // while lines are still coming in.
        _dsv?.Enabled = show;
    }

    public void Event_Click(string name)
    {
        if (name == BTN_CLOSE)
            Close();
        else if (name == BG)
            _sv.Next();
    }

    public void Close()
    {
        // The field is emptied before the call, so a callback that leads back into Close is not
        // run twice.
        var cb = _cb;
        _cb = null;
        cb?.Invoke();
        p_show = false;
    }

    public override bool OnBack()
    {
        if (!p_can_close || !Node.Active)
            return false;
        Close();
        return true;
    }

    /// <summary>Gives the fight back and lets go of the board, whatever it was showing.</summary>
    public void ExceptionCloseAndPlay()
    {
        ksaBattle.Instance?.GameState(ksE_GAME_STATE.Play);
        // Hidden before the callback runs, so a board shown again from inside it is not hidden
        // here.
        p_show = false;
        var cb = _cb;
        _cb = null;
        cb?.Invoke();
    }

    public override void PlaySound(bool show)
    {
        if (!show)
            ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.PopUpClose);
    }

    public void ResetUILabel() => ksUIManager.SetUILabel(_go_tap_to_close, "Label", ksGameText.GetText("GT_TapToClose"));

    protected override void OnAwake()
    {
        ksUIEventButton.EventClicks(Node, BTN_CLOSE, BG);
        _sv = Node.Require<ksUIStoryBoardScrollView>("Scrollview");
        _title = Node.Find("TitleLabel")?.Get<Label>();
        _go_tap_to_close = Node.Find(BTN_CLOSE);
        _dsv = Node.Find(BG)?.Get<DragScroll>();
        ResetUILabel();
        ShowCloseButtone(false);
    }
}

/// <summary>The lines of a story board, added one at a time with the pause each line asks for, the newest kept in view.</summary>
public sealed class ksUIStoryBoardScrollView : ksUIScrollView
{
    public enum ksE_STATE { start, add, idle }

    private const float FirstLineSeconds = 0.5f;
    private const float CloseButtonSeconds = 1;
    private const float Margin = 20;

    private readonly List<ksDataInfoScenario> _data_list = [];
    public ksE_STATE state;
    private float _acc_time;
    private float _delay_talk;
    private float _size;

    /// <summary>
    /// Lines not yet added; AddTalk takes each one off the front.
    /// </summary>
    public int p_lines_left => _data_list.Count;

    public void Init(int title_key)
    {
        _data_list.Clear();
        DeleteItemAll();
        if (ksDataManager.Instance.GetScenario(title_key) is not { } talk)
        {
            Log.Error($"{title_key}, data not founded");
            return;
        }
        _data_list.AddRange(talk._scene_list);
        _sv.ResetPosition();
        _size = p_go_grid?.Get<Grid>()?.Cell.Y ?? 0;
    }

    /// <summary>The next line comes in the next frame.</summary>
    public void Next()
    {
        // Cuts short the current wait. With no lines left OnFrame returns before it reads the
        // state, so a tap then adds nothing.
        state = ksE_STATE.add;
        _acc_time = 0;
    }

    public float AddTalk()
    {
        // Needs at least one line left, which OnFrame checks before calling.
        var line = _data_list[0];
        // A line without an alignment is told from the middle.
        var align = line._align == ksE_SCENARIO_ALIGN.None ? ksE_SCENARIO_ALIGN.Center : line._align;
        // The alignment's enum name forms part of the item's name, as in StoryItem_Center, so
        // renaming a member breaks the lookup.
        AddItem<ksUIStoryItem>($"StoryItem_{align}")?.SetData(line);
        _data_list.RemoveAt(0);
        Reposition();
        MoveScroll();
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.StoryTalk);
        if (_data_list.Count == 0)
            ksCoroutineUtilities.SetCoroutineRealTime(CloseButtonSeconds, () => Screens.Main?.p_pu_story_board?.ShowCloseButtone(true));
        return line._time;
    }

    public void MoveScroll()
    {
        // With cells 100 high and a view of 450, four lines give 420 - 450 = -30 and stay put;
        // five give 520 - 450 = 70 and scroll to the end.
        var overflow = (_size * GetChildCount()) + Margin - p_panel.ClipRect.Height;
        if (overflow > 0)
            this.After(Wait.Frame, () => _sv.SetDragAmount(0, 1));
    }

    protected override void OnFrame()
    {
        if (_data_list.Count == 0)
            return;
        _acc_time += Clock.RealDelta;
        switch (state)
        {
            case ksE_STATE.start when _acc_time > FirstLineSeconds:
                (state, _acc_time) = (ksE_STATE.add, 0);
                break;
            case ksE_STATE.add:
                // The returned pause is what idle waits out: for a line of 2 seconds, the state
                // turns to add once more than 2 have passed, and the next line appears a frame
                // later.
                _delay_talk = AddTalk();
                state = ksE_STATE.idle;
                break;
            case ksE_STATE.idle when _acc_time > _delay_talk:
                (state, _acc_time) = (ksE_STATE.add, 0);
                break;
        }
    }
}
