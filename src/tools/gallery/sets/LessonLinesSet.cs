namespace Durvik.Tools;

/// <summary>
/// The two lessons that only speak: the welcome over the fight with the goods it brought once its foes have fallen, and the line after
/// a boss. No row of the tutorial sheet starts them, so the set makes them over the main screen of a player past the opening.
/// </summary>
public sealed class LessonLinesSet : GameSet
{
    protected override void Show()
    {
        Do("until DamageUI");
        Make("Tutorial_Goods");
        UntilLine("GT_Tutorial_Wellcome");
        Shot("goods-welcome", after: 0.6f);
        Do("tap TalkBox/BlackBack");
        UntilLine("GT_Tutorial_GoodsDesc");
        Shot("goods-explained", after: 0.6f);
        Do("tap TalkBox/BlackBack", "gone TalkBox");
        Drop("Tutorial_Goods");

        Make("Tutorial_ReceiveHero");
        UntilLine("GT_T_ReceiveHero_ClearBoss");
        Shot("receive-hero", after: 0.6f);
        Do("tap TalkBox/BlackBack", "gone TalkBox");
        Drop("Tutorial_ReceiveHero");
    }

    // The manager takes down only the lessons it started itself.
    private void Drop(string template)
    {
        Do("wait 0.5");
        World.Find(template)?.Destroy();
        Do($"gone {template}");
    }

    // A lesson the player has behind it: its end is answered without a second payment.
    private static void Make(string template) =>
        ksUIManager.CreateUI<ksUITutorial>(ksUIManager.Instance.p_global_root, template)!
            .SetData((int)ksE_TUTORIAL_TYPE.SetSkillPreCondition, ksE_TUTORIAL_TYPE.SetSkillPreCondition);
}
