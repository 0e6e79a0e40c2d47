using Dot = Durvik.Client.ksE_UI_ALARM_TYPE;
using Notify = Durvik.Client.ksE_UI_NOTIFY_TYPE;

namespace Durvik.Client;

// Switching the red dots and the notify buttons.
public sealed partial class ksUI_Main
{
    private const int NotifyEffectQueue = 20;

    private static readonly Dot[] s_contentsDots = [Dot.Contents_Expedition, Dot.Contents_Crack, Dot.Contents_WorldBoss];
    private static readonly Dot[] s_sideMenuDots = [Dot.Mail, Dot.Collection, Dot.Attendence, Dot.HeroFate];

    private readonly Dictionary<Dot, Node> _alarm_ui_list = [];
    private ksEffectObject? _hero_notify_effect;
    private Grid _reward_grid = null!;

    /// <summary>By <see cref="Notify"/>; a few kinds have no button.</summary>
    public Node?[] p_ui_notify { get; } = new Node?[(int)Notify.Count];

    /// <summary>Makes the child "Notify" of a button the dot of a type, unless the type has one.</summary>
    public void AddAlarmUI(Dot type, Node? go)
    {
        if (go?.Find("Notify") is not { } dot || DotOf(type) is not null)
            return;
        _alarm_ui_list[type] = dot;
        dot.Active = false;
    }

    public void ShowAlarm(Dot type, bool show)
    {
        if (!Screens.IsMainScene)
            return;
        switch (type)
        {
            case Dot.HeroAdd:
                SetNotify(Notify.Herolist, show);
                return;
            case Dot.HeroList:
                RedrawHeroAlarms();
                if (!show)
                    SetNotify(Notify.Herolist, false);
                return;
        }
        if (DotOf(type) is not { } dot)
            return;
        dot.Active = show && type switch
        {
            Dot.Shop => IsOpen(ksE_CONTENTS_OPEN_TYPE.Shop),
            Dot.Achievement => IsOpen(ksE_CONTENTS_OPEN_TYPE.Achievement),
            _ => true,
        };
        RollUp(type, s_contentsDots, Dot.Contents, shown_only: true);
        RollUp(type, s_sideMenuDots, Dot.ETC, shown_only: false);
    }

    public void ShowMailAlarm() => ShowAlarm(Dot.Mail, true);

    public Node InitNotify(Notify type, string ui_name)
    {
        var button = p_ui_notify[(int)type] = Button(ui_name);
        SetNotify(type, false);
        return button;
    }

    /// <summary>Hides any notify button, but shows only the one for a new hero.</summary>
    public void SetNotify(Notify type, bool show)
    {
        if (p_ui_notify[(int)type] is not { } button)
            return;
        if (type != Notify.Herolist)
        {
            button.Active &= show;
            return;
        }
        button.Active = show;
        if (show)
            DressHeroNotify(button);
        _reward_grid.Reposition();
    }

    public bool IsShowNotify(Notify type) => p_ui_notify[(int)type] is { Active: true };

    public bool GetNotifyActiveSelf(Notify type) => IsShowNotify(type);

    private Node? DotOf(Dot type) => _alarm_ui_list.GetValueOrDefault(type).Live;

    /// <summary>A button that leads to others wears a dot while one of them does.</summary>
    /// <param name="shown_only">
    /// Dots of hidden buttons don't count, since the player could not clear them there. The side menu counts them all: what waits
    /// behind it, such as the day's check-in, is reached from other screens as well.
    /// </param>
    private void RollUp(Dot changed, Dot[] group, Dot sum, bool shown_only)
    {
        if (!group.Contains(changed))
            return;
        var lit = false;
        foreach (var type in group)
            lit |= DotOf(type) is { Active: true } dot && (!shown_only || dot.Parent?.Active == true);
        DotOf(sum)?.Active = lit;
    }

    private void DressHeroNotify(Node button)
    {
        var effect = ksE_EFFECT_TYPE.NotifyEffect;
        if (Player._reward_hero_data is { } hero)
        {
            var grade = (ksE_GRADE)hero._grade;
            button.Require<Sprite>("Grade").SpriteName = ksDataUtil.GetGradeIcon(grade);
            if (grade >= ksE_GRADE.B && ksDataUtil.GetHeroGradeEffect(grade) is var own and not ksE_EFFECT_TYPE.None)
                effect = own;
        }
        _hero_notify_effect = _hero_notify_effect.Live ?? ksEffectManager.Instance.CreateUIEffect(effect, button, NotifyEffectQueue);
    }
}
