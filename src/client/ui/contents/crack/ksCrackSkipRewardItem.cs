namespace Durvik.Client;

/// <summary>A square of the run's result, revealed in its turn with a sound and a burst, a stronger one from combo 6.</summary>
public sealed class ksCrackSkipRewardItem : Component
{
    public const int GreatCombo = 6;
    private const int EffectQueue = 10;

    private Node _ui => field ??= Node.Require("UI");

    public void SetData(kswRewardMetaInfo line, int index)
    {
        Node.Require("BG").Active = index % 2 == 0;
        Run(Reveal(line, index));
    }

    /// <summary>The amount, with its VIP part on a green second line.</summary>
    public static string ValueText(kswRewardMetaInfo line)
    {
        var vip = WireNumber.Read(line.meta.GetDataString(ksE_META.VIPBonus));
        var text = ksGameText.GetNumberShort(WireNumber.Read(line.count));
        return vip > 0 ? $"{text}\n[00ff00](+{ksGameText.GetNumberShort(vip)})" : text;
    }

    /// <summary>The combo a square was won at, counted as the language counts combos: "1 combo", "4 combos".</summary>
    public static string ComboText(int combo) => ksGameText.FormatCount("GT_Combo_Count", combo);

    private IEnumerator<Wait> Reveal(kswRewardMetaInfo line, int index)
    {
        _ui.Active = false;
        int combo = line.meta.GetDataInt(ksE_META.ComboCount);
        ksUIManager.SetSprite(Node, "Icon", ksDataUtil.GetRewardIcon((ksE_REWARD_TYPE)line.type));
        ksUIManager.SetUILabel(Node, "ComboValue", ComboText(combo));
        ksUIManager.SetUILabel(Node, "Value", ValueText(line));
        var multi = Node.Require("MultiRate");
        multi.Active = line.meta.GetDataBool(ksE_META.Param);
        var rate = $"x{ksDataManager.Instance._other_data._crack_multi_rate}";
        ksUIManager.SetUILabel(multi, "Rate", rate);
        ksUIManager.SetUILabel(multi, "Effect", rate);
        yield return Wait.Seconds(index * 0.2f);

        _ui.Active = true;
        bool great = combo >= GreatCombo;
        ksSoundManager.Instance.PlayEffect(great ? ksE_SOUND_TYPE.QuestGreatRewardItem : ksE_SOUND_TYPE.RewardGoods, check_overlap: false);
        ksEffectManager.Instance.CreateUIEffect(great ? ksE_EFFECT_TYPE.CrackSkipFantasticReward : ksE_EFFECT_TYPE.CrackSkipReward, Node, EffectQueue);
    }
}
