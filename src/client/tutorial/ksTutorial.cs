namespace Durvik.Client;

/// <summary>An active row of the Tutorial sheet. Its key is the number of its type.</summary>
/// <param name="_ui_template">The template of its step script; empty when it has none.</param>
public sealed record ksTutorialInfo(int _key, ksE_TUTORIAL_TYPE _type, int _reward_1, int _reward_2, string _ui_template)
{
    public ksTutorialInfo(ksDataInfoTutorial row) : this(row._key, row._type, row._reward_1, row._reward_2, row._ui_template)
    {
    }
}

/// <summary>Decides when one tutorial starts, and holds its step script while it runs.</summary>
public abstract class ksTutorial
{
    public bool _is_run;

    public ksTutorialInfo p_info { get; private set; } = null!;

    public void SetData(ksTutorialInfo info)
    {
        p_info = info;
        _SetData();
    }

    /// <summary>Starts the tutorial if its moment has come. True when it started in this call.</summary>
    public bool Update()
    {
        if (_is_run || !CheckCondition())
            return false;
        _is_run = true;
        _Run();
        return true;
    }

    /// <summary>The step that the script is at; -1 without a script.</summary>
    public virtual int GetCurrentStep() => -1;

    /// <summary>Lets the battle behind the script go on, or stops it.</summary>
    public virtual void RunBattle(bool run) { }

    /// <summary>Ends the script, which reports the completion.</summary>
    public virtual void EndReq() { }

    /// <summary>Takes the script down without completing it.</summary>
    public virtual void Destroy() { }

    protected virtual void _SetData() { }

    protected abstract bool CheckCondition();

    protected abstract void _Run();
}
