namespace Durvik.Client;

/// <summary>The set-skill lesson: the battle held, a line, a pointer hopping between the places of the template until a touch, a line.</summary>
public sealed class ksUITutorial_SetSkill : ksUITutorial
{
    /// <summary>Seconds between two hops of the pointer.</summary>
    [Setting] public float delay = 1;

    /// <summary>Where the pointer hops, in the step's own space.</summary>
    [Setting] public List<Vector3> positons = [];

    private bool _this_update;
    private Routine? _pointer;

    protected override void OnAwake()
    {
        AddStep(() => Talk("GT_T_SetSkill_Desc"), null, 1);
        AddStep(WaitForTouch, null, 2);
        AddStep(() => ShowTalkBox("GT_T_SetSkill_EndTutorial", EndTutorial), null, 3);
    }

    protected override void Init()
    {
        base.Init();
        RunBattle(false);
        NextStep(0.5f);
    }

    protected override void _Event_Click(string name) { }

    protected override void _Update()
    {
        if (!_this_update || !Input.WasReleased())
            return;
        _this_update = false;
        _pointer?.Stop();
        NextStep(0.5f);
    }

    private void WaitForTouch()
    {
        _this_update = true;
        _pointer = Run(Pointer(StepObject));
        SayBeside(StepObject, FieldLine);
    }

    private IEnumerator<Wait> Pointer(Node step)
    {
        ShowBlackBack(true);
        if (positons.Count == 0)
            yield break;
        var effect = ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.TutorialSelect, step, 1);
        for (var i = 0; ; i++)
        {
            if (i >= positons.Count)
                i = 0;
            effect?.Node.LocalPosition = positons[i];
            yield return Wait.Seconds(delay);
        }
    }
}
