namespace Durvik.Client;

/// <summary>
/// The guide's line, or its partner's, at the foot of the screen, or at its head where the foot would hide what the lesson's step speaks
/// of. A tap runs the line's callback and shows the next line waiting.
/// </summary>
public sealed class ksUIPopUp_TalkBox : ksUIPopUp, IClickReceiver
{
    public const string _BG = "BlackBack";

    private const float TapLockSeconds = 0.5f;

    private readonly Queue<ksTalkBoxInfo> _desc_list = [];
    private Label _desc = null!;
    private ksUITween? _tw;
    private Node? _go_guide;
    private Node? _go_partner;
    private Animator? _ani_guide;
    private bool _is_partner;
    private Callback? _cb;
    private bool _skip;
    private Routine? _co;
    private bool _aside;
    private Widget? _box;

    /// <summary>The box's place at the foot of the screen, as its template docks it.</summary>
    private Dock? _foot;

    /// <summary>Screen units between the top of the screen and the speaker's picture, where the box stands at the head.</summary>
    private const float HeadRoom = 20;

    private static ksUIPopUp_TalkBox? s_made;

    /// <summary>The talk box of the running main screen, if it has been made; this never makes it.</summary>
    public static ksUIPopUp_TalkBox? Current => s_made.Live;

    /// <summary>Whether a tap would be taken now.</summary>
    public bool p_tappable => p_show && _skip;

    public int p_queued => _desc_list.Count;

    public string p_text => _desc.Text;

    public bool p_is_partner => _is_partner;

    /// <summary>Where the box shows, in world space: its bubble and the speaker's picture, while it shows.</summary>
    public IEnumerable<Rect> p_shown_rects =>
        from part in new[] { "Box/Bubble", "Box/NPC/Frame", "Box/NPC_PARTNER/Frame" }
        let node = p_show ? Node.Child(part) : null
        where node is { ActiveInTree: true }
        select node.Get<Area>()!.WorldRect;

    /// <param name="msg">The text itself, already looked up.</param>
    public void Show(bool show, string msg, Callback? cb_event, bool is_partner)
    {
        if (!show)
        {
            p_show = false;
            return;
        }
        _is_partner = is_partner;
        ShowPortrait();
        if (p_show)
        {
            _desc_list.Enqueue(new ksTalkBoxInfo(cb_event, msg));
            return;
        }
        ShowLine(msg, cb_event);
    }

    /// <summary>Drops the lines waiting and the callback of the line on screen, and hides.</summary>
    public void Clear()
    {
        _aside = false;
        _desc_list.Clear();
        _cb = null;
        p_show = false;
    }

    /// <summary>Steps out of the way of a popup that came of itself, keeping its line and callback, and comes back with them.</summary>
    public void SetAside(bool aside)
    {
        if (aside && p_show)
        {
            _aside = true;
            Node.Active = false;
        }
        else if (!aside && _aside)
        {
            _aside = false;
            ShowLine(_desc.Text, _cb);
        }
    }

    public void Event_Click(string name)
    {
        if (name != _BG || !_skip)
            return;
        if (_cb is { } cb)
        {
            _cb = null;
            cb();
        }
        p_show = false;
        if (_desc_list.TryDequeue(out var next))
            ShowLine(next._desc, next._cb);
    }

    public override bool OnBack()
    {
        if (!Node.Active)
            return false;
        Event_Click(_BG);
        return true;
    }

    public override void PlaySound(bool show)
    {
        if (show)
            ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.TalkBox);
    }

    public void ResetLabel() { }

    protected override void OnAwake()
    {
        s_made = this;
        ksUIEventButton.EventClick(Node, _BG);
        _desc = Node.Require<Label>("Desc");
        _tw = _desc.Node.GetOrAdd<ksUITween>();
        _go_guide = Node.Find("NPC");
        _go_partner = Node.Find("NPC_PARTNER");
        _ani_guide = _go_guide?.Get<Animator>();
        _box = Node.Find("Box")?.Get<Widget>();
        _foot = _box?.Dock;
        Node.Active = false;
    }

    private void ShowLine(string msg, Callback? cb)
    {
        _aside = false;
        p_show = true;
        _skip = false;
        _tw?.ResetBeginnig(true);
        _cb = cb;
        _desc.Text = msg;
        _co?.Stop();
        _co = this.After(Wait.RealSeconds(TapLockSeconds), () => _skip = true);
        _co_portrait?.Stop();
        KeepOffTheSubjects();
        _co_portrait = Run(KeepPortraitClear());
    }

    /// <summary>
    /// The speaker stands on the bubble's edge, on its own side, or on the other where its own would lie over what the lesson's step
    /// shows there, such as a hero card's arrow, or would stand on a card; where both would, it stands down and the line speaks alone.
    /// </summary>
    private void ShowPortrait()
    {
        var speaker = _is_partner ? _go_partner : _go_guide;
        _go_guide?.Active = false;
        _go_partner?.Active = false;
        if (speaker is null)
            return;
        var home = _portrait_home.TryGetValue(speaker, out var kept) ? kept : _portrait_home[speaker] = speaker.LocalPosition;
        var away = new Vector3(-home.X, home.Y, home.Z);
        speaker.LocalPosition = home;
        speaker.Active = true;
        if (OverTheStep(speaker))
        {
            speaker.LocalPosition = away;
            speaker.Active = !OverTheStep(speaker);
        }
        // Half dimmed, a card still reads: the speaker takes the other side where that lies over nothing the step leaves bright nor
        // over the step's own, and hides less of the cards and of the pictures beside the step, such as where one card's edge is.
        else if (CardsHidden(speaker) is > 0 and var atHome)
        {
            var onACard = OnACard(speaker);
            speaker.LocalPosition = away;
            var fits = !OverTheStep(speaker, near: false) && !OnACard(speaker);
            if (!fits || (!onACard && CardsHidden(speaker) + BesideTheStep(speaker) >= atHome))
                speaker.LocalPosition = home;
            // A face that stands on a card, such as a crack's in the list, reads as a part of it.
            speaker.Active = !(onACard && !fits);
        }
        _ani_guide?.Enabled = _go_guide is { Active: true };
    }

    private readonly Dictionary<Node, Vector3> _portrait_home = [];

    /// <summary>Seconds the speaker keeps looking at the step's copies, which are laid out and ease in after the line comes.</summary>
    private const float PortraitLookSeconds = 0.6f;

    private Routine? _co_portrait;

    private IEnumerator<Wait> KeepPortraitClear()
    {
        for (var looked = 0f; looked < PortraitLookSeconds; looked += Clock.UnscaledDelta)
        {
            yield return Wait.Frame;
            KeepOffTheSubjects();
            ShowPortrait();
        }
    }

    /// <summary>
    /// The box stands at the foot of the screen, or at its head where at the foot it would lie over more of what the lesson's step speaks
    /// of, such as the player's own row in a list, than it would there: the bubble and both of the speaker's places count, as the
    /// speaker takes either side.
    /// </summary>
    private void KeepOffTheSubjects()
    {
        if (_box is null || _foot is not { } foot)
            return;
        var subjects = Lesson()?.p_subjects.Select(subject => subject.Rect).ToList() ?? [];
        var atTheFoot = Place(foot, subjects);
        if (atTheFoot > 0 && Head() is { } head && Place(head, subjects) < atTheFoot)
            return;
        Place(foot, subjects);
    }

    /// <summary>Docks the box there and answers how much of the subjects it then covers.</summary>
    private float Place(Dock dock, List<Rect> subjects)
    {
        _box!.Dock = dock;
        var covered = 0f;
        foreach (var part in new[] { "Bubble", _is_partner ? "NPC_PARTNER/Frame" : "NPC/Frame" })
        {
            if (_box.Node.Child(part)?.Get<Area>() is not { } area)
                continue;
            // Where the speaker would stand on either side.
            var rect = area.WorldRect;
            var mirrored = rect with { X = 2 * _box.WorldRect.Center.X - rect.Center.X - rect.Width / 2 };
            foreach (var subject in subjects)
            {
                covered += Area(rect.Intersect(subject)) + (part == "Bubble" ? 0 : Area(mirrored.Intersect(subject)));
            }
        }
        return covered;
    }

    private static float Area(Rect rect) => rect.IsEmpty ? 0 : rect.Width * rect.Height;

    /// <summary>The box's place at the head of the screen: its highest part, the speaker's picture, just below the top.</summary>
    private Dock? Head()
    {
        if (_box is null || _foot is null)
            return null;
        var top = _box.LocalRect.Max.Y;
        foreach (var part in new[] { "NPC/Frame", "NPC_PARTNER/Frame" })
        {
            if (_box.Node.Child(part) is { } frame && frame.Get<Area>() is { } area)
                top = MathF.Max(top, frame.Parent!.LocalPosition.Y + frame.LocalPosition.Y + area.LocalRect.Max.Y);
        }
        return _foot with { Bottom = null, Top = HeadRoom + top - _box.LocalRect.Max.Y };
    }

    /// <summary>
    /// Whether a portrait lies over any of the copies and marks the current lesson step shows, over a picture beside them, dimmed or
    /// not, such as the shop's box beside the scroll count the guide speaks of, or over a name or number that the lesson leaves bright
    /// for the player to look at, such as the rivals' names and places in the ranking; the line's own words and a fight's damage flying
    /// past do not count.
    /// </summary>
    /// <param name="near">Whether a picture beside the step counts too; where it does not, it weighs by <see cref="BesideTheStep"/>.</param>
    private bool OverTheStep(Node portrait, bool near = true)
    {
        if (Lesson() is not { } lesson || portrait.GetInChildren<Area>() is not { } frame)
            return false;
        var rect = frame.WorldRect;
        var focus = lesson.p_focus.ToList();
        return focus.Exists(part => part.Overlaps(rect))
            || (near && Clearance.Hidden(portrait, rect, Sought.PicturesOnly.Near(focus).Except(Besides)) is not null)
            || Clearance.Hidden(portrait, rect, Sought.WordsOnly.InFrontOf(lesson.p_cover).Except(Besides)) is not null
            || Clearance.Hidden(portrait, rect, Sought.NumbersOnly.InFrontOf(lesson.p_cover).Except(Besides)) is not null;
    }

    /// <summary>How much a portrait hides of the pictures beside the step's copies and marks: the share of each, summed.</summary>
    private float BesideTheStep(Node portrait) =>
        Lesson() is { } lesson && portrait.GetInChildren<Area>() is { } frame
            ? Clearance.CoveredShare(portrait, frame.WorldRect, Sought.PicturesOnly.Near(lesson.p_focus).Except(Besides))
            : 0;

    /// <summary>The lesson whose step shows now, if one does.</summary>
    private static ksUITutorial? Lesson() =>
        (ksTutorialManager.Instance.GetCurrentTutorial()?.p_ui_tutorial ?? ksUIManager.Instance.p_global_root?.GetInChildren<ksUITutorial>())
            is { p_step_object.ActiveInTree: true } lesson ? lesson : null;

    // The line's own box, and a fight's damage flying past.
    private bool Besides(Node node) => node.IsWithin(Node) || ksTutorialSkipPlate.FliesPast(node);

    /// <summary>
    /// How much a portrait hides of the cards a player reads, dimmed or not, wherever they lie: pictures with their own words or numbers
    /// on their faces, such as a hero's card with its grade and level, or a crack's with its number and count; the share of each, summed.
    /// </summary>
    private float CardsHidden(Node portrait) =>
        portrait.GetInChildren<Area>() is { } frame
            ? Clearance.CoveredShare(portrait, frame.WorldRect, Sought.PicturesOnly.Except(node => node.IsWithin(Node) || !IsCard(node)))
            : 0;

    /// <summary>
    /// Whether a portrait stands on a card a player reads, dimmed or not: the middle of its face lies over the card's picture, rather
    /// than its edge over the card's.
    /// </summary>
    private bool OnACard(Node portrait) =>
        portrait.GetInChildren<Area>() is { } frame && frame.WorldRect is var rect
        && Clearance.Hidden(portrait, Rect.FromCenter(rect.Center, rect.Size / 2),
            Sought.PicturesOnly.Except(node => node.IsWithin(Node) || !IsCard(node))) is not null;

    /// <summary>A picture on whose face a text of its own shows: the same card holds both, and the text lies within the picture.</summary>
    private static bool IsCard(Node picture) =>
        picture.Parent is { } card && picture.Get<Area>() is { } face && face.WorldRect is var rect
        && card.GetAllInChildren<Label>().Any(label => Clearance.LettersShown(label) is { } letters && rect.Contains(letters));

    /// <summary>A line waiting its turn.</summary>
    public sealed record ksTalkBoxInfo(Callback? _cb, string _desc = "");
}
