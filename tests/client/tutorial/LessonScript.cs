namespace Durvik.Client.Tests;

internal static class LessonScript
{
    /// <summary>Starts a lesson's step script as a player who has not finished it meets it.</summary>
    public static ksUITutorial Start(string template, ksE_TUTORIAL_TYPE type)
    {
        ksAccountInfo.Instance._tutorial_complete_keys.Remove((int)type);
        var script = ksUIManager.CreateUI<ksUITutorial>(ksUIManager.Instance.p_global_root, template);
        Assert.NotNull(script);
        script.SetData((int)type, type);
        return script;
    }
}
