/*
 * Fills one popup from a ksCoordGradeInfo, plays its sound and flash, and takes it away after
 * ShowSeconds of real time. SetData does all the showing and starts the timer; the timer calls
 * Remove, which rewinds the tween and ends in OnAutoDelete. ksCoordInfo hands the infos to its
 * instant manager: a quest sends a grade with its step and bonus, a world boss sends grade None
 * with the party's points as the step.
 */
namespace Durvik.Client;

/// <summary>What a grade popup shows: the grade the parties now earn, its step, and the bonus the last change added.</summary>
public sealed record ksCoordGradeInfo(ksE_QUEST_GRADE _grade = ksE_QUEST_GRADE.None, BigInt _step = default, int _add_value = 0);

/// <summary>A grade that flashes up over the map for a second when a party changes.</summary>
public sealed class ksCoordGrade : ksUIInstant
{
    private const float ShowSeconds = 1;
    private const int EffectDepth = 60;

    private static readonly Dictionary<ksE_QUEST_GRADE, ksE_SOUND_TYPE> s_sounds = new()
    {
        [ksE_QUEST_GRADE.Good] = ksE_SOUND_TYPE.GradeGood,
        [ksE_QUEST_GRADE.Great] = ksE_SOUND_TYPE.GradeGreat,
        [ksE_QUEST_GRADE.Excellent] = ksE_SOUND_TYPE.GradeExcellent,
        [ksE_QUEST_GRADE.Perfect] = ksE_SOUND_TYPE.GradePerfect,
        [ksE_QUEST_GRADE.Fantastic] = ksE_SOUND_TYPE.GradeFantastic,
    };

    private ksCoordGradeInfo? _info;
    private ksEffectObject? _effect;

    public override object? GetData() => _info;

    public override void SetData(object data)
    {
        // Data of any other type leaves the popup as it stands, and no timer starts.
        if (data is not ksCoordGradeInfo info)
            return;
        _info = info;
        var grade = Node.Require<Label>("Grade");
        grade.Node.Active = info._grade != ksE_QUEST_GRADE.None;
        if (grade.Node.Active)
            QuestGradeWord.Show(grade, info._grade);
        var step = Node.Require<Label>("Step");
        step.Text = info._step > 0 ? ksGameText.GetNumberShort(info._step) : "";
        step.Color = ksDataUtil.GetQuestGradeColor(info._grade);
        var add = Node.Require<Label>("AddValue");
        add.Node.Active = info._add_value > 0;
        add.Text = info._add_value > 0 ? ksGameText.Format("GT_Add_Element", ("n", info._add_value.ToString(CultureInfo.InvariantCulture))) : "";
        Node.Require("Table").Get<Table>()?.Reposition();
        Node.Require("ui").Get<TweenScale>()?.Replay();
        // None has no entry, so the points of a world boss are silent here; AnnounceGrade plays
        // their sound.
        if (s_sounds.TryGetValue(info._grade, out var sound))
            ksSoundManager.Instance.PlayEffect(sound);
        // The last flash goes first, so that a popup filled again does not carry two.
        _effect.Live?.Node.Destroy();
        var flash = info._grade switch
        {
            ksE_QUEST_GRADE.Perfect => ksE_EFFECT_TYPE.QuestGrade2,
            ksE_QUEST_GRADE.Fantastic => ksE_EFFECT_TYPE.QuestGrade3,
            _ => ksE_EFFECT_TYPE.QuestGrade1,
        };
        _effect = ksEffectManager.Instance.CreateUIEffect(flash, Node, EffectDepth);
        // The popup can be destroyed before the second is over, so the callback looks before it
        // touches the nodes.
        ksCoroutineUtilities.SetCoroutineRealTime(ShowSeconds, () => { if (!IsDestroyed) Remove(); });
    }

    public void Remove()
    {
        Node.Require("ui").Get<TweenScale>()?.ResetToBeginning();
        OnAutoDelete();
    }

    public override void Clear() => _info = null;

    public override void SetPosition() => Node.LocalPosition = Vector3.Zero;

    public override void SetPosition(Vector3 pos) => Node.LocalPosition = pos;
}
