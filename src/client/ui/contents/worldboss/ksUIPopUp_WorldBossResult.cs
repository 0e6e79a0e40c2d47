namespace Durvik.Client;

/// <summary>A world boss result window. It shows what it is given and closes; nothing opens it yet.</summary>
public sealed class ksUIPopUp_WorldBossResult : ksUIPopUp, IClickReceiver
{
    public const string BTN_CLOSE = "BTN_Close";

    public void Event_Click(string name)
    {
        if (name == BTN_CLOSE)
            p_show = false;
    }

    protected override void OnAwake() => ksUIEventButton.EventClicks(Node, BTN_CLOSE);
}

/// <summary>The word for how well a party aimed: exactly on target, close, near, or wide.</summary>
public sealed class ksWorldBossDamage : Component
{
    private static readonly (float From, string Key)[] Words =
    [
        (0.8f, "GT_WorldBoss_Damage_Excellent"), (0.4f, "GT_WorldBoss_Damage_Good"), (float.NegativeInfinity, "GT_WorldBoss_Damage_Bad"),
    ];

    public static string WordFor(float rate) =>
        rate == 1 ? "GT_WorldBoss_Damage_Perfect" : Array.Find(Words, word => rate >= word.From).Key;

    public void SetData(float rate) => Node.Require<Label>("Damage").Text = ksGameText.GetText(WordFor(rate));
}
