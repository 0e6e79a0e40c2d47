/*
 * Shows one row of the collected quest results, in step with its neighbours. SetData places the
 * info block and starts Reveal, which fills the hidden row, waits for its turn by index, and then
 * calls ShowItem. Skip cuts that wait short. The flag _show_object, set in ShowItem, tells Skip
 * that the row is already out, and _is_great, set early in Reveal, decides the sound, flash and
 * great mark. ValueText and FillHeroes supply the goods line and the hero icons.
 */
namespace Durvik.Client;

/// <summary>One quest's result: its goods broken into base, bonuses and great success with their total, and the heroes that rose.</summary>
public sealed class ksQuestAllRewardItem : Component
{
    /// <summary>
    /// Seconds between one row and the next. The popup also multiplies it by the number of rows to
    /// decide when its close button appears.
    /// </summary>
    public const float ITEM_SHOW_TIME = 0.2f;

    private const int EffectQueue = 20;
    private const int HeroDepthTop = 20;
    private const int HeroDepthStep = 4;

    private ksQuestAllRewardScrollView? _sv;
    private ksQuestRewardInfo? _info;
    private int _index;
    private bool _is_great;
    private bool _show_object;
    private Routine? _co;

    /// <summary>A great reward counts when it names anything.</summary>
    public static bool IsGreat(ksQuestRewardInfo info) => info._great_reward is { } great && great.IsData();

    /// <summary>
    /// The great argument speaks for the whole batch: one great success moves the info block of
    /// every row to GreatPos, which keeps the rows aligned. Whether this row is great itself is
    /// worked out in Reveal.
    /// </summary>
    public void SetData(ksQuestAllRewardScrollView list, ksQuestRewardInfo info, int index, bool great)
    {
        (_sv, _info, _index) = (list, info, index);
        Node.Require("Info").SetParent(Node.Require(great ? "GreatPos" : "NormalPos"), keepWorld: false);
        Node.Require("Info").LocalPosition = Vector3.Zero;
        _co = Run(Reveal());
    }

    /// <summary>The goods line of a result, in colour by part, with a total when bonuses were added.</summary>
    public static string ValueText(ksQuestRewardInfo info)
    {
        var plain = info._base_reward?._count ?? 0;
        var text = GetString(ksE_QUEST_GOODS_REWARD_TYPE.Base, plain);
        var total = plain;
        // The bonus order is fixed: 0 world, 1 buff, 2 buff on the great reward. All three entries
        // must exist, even when they are zero.
        var (world, buff, great_buff) = (info._bonus[0], info._bonus[1], info._bonus[2]);
        if (buff > 0)
        {
            text += " + " + GetString(ksE_QUEST_GOODS_REWARD_TYPE.Buff, buff);
            total += buff;
        }
        if (world > 0)
        {
            text += " + " + GetString(ksE_QUEST_GOODS_REWARD_TYPE.World, world);
            total += world;
        }
        // The buff on the great reward counts just inside this branch. Base 100, buff 20, world
        // 10, great 50 and great buff 5 read 100 + 20 + 10 + 50 + 5 = 185; without the great
        // reward the same numbers end in 130.
        if (IsGreat(info))
        {
            var great = info._great_reward!._count;
            text += " + " + GetString(ksE_QUEST_GOODS_REWARD_TYPE.Great, great);
            total += great;
            if (great_buff > 0)
            {
                text += " + " + GetString(ksE_QUEST_GOODS_REWARD_TYPE.GreatBuff, great_buff);
                total += great_buff;
            }
        }
        // A result with nothing added to its base shows the base alone, without repeating it as a
        // total.
        if (total > plain)
            text += " = " + GetString(ksE_QUEST_GOODS_REWARD_TYPE.Total, total);
        return text;
    }

    public static string GetString(ksE_QUEST_GOODS_REWARD_TYPE kind, BigInt count) =>
        $"{ksDataUtil.QuestGetRewardTypeColor(kind)}{ksGameText.GetNumberShort(count)}[-] ";

    /// <summary>
    /// Reveal passes true for the sound and flash; Skip passes false, so that many rows appearing
    /// at once stay quiet.
    /// </summary>
    public void ShowItem(bool sound)
    {
        Node.Require("UI").Active = true;
        if (_is_great)
            Node.Require("Great").Active = true;
        if (sound)
        {
            ksSoundManager.Instance.PlayEffect(_is_great ? ksE_SOUND_TYPE.QuestGreatRewardItem : ksE_SOUND_TYPE.RewardGoods);
            var flash = _is_great ? ksE_EFFECT_TYPE.QuestAllGreatRewardItem : ksE_EFFECT_TYPE.QuestAllRewardItem;
            ksEffectManager.Instance.CreateUIEffect(flash, Node, EffectQueue);
        }
        _show_object = true;
    }

    /// <summary>
    /// A row already out is left to its routine, which still has layout steps to finish. For a
    /// waiting row the routine is stopped, so Info has to be switched on here.
    /// </summary>
    public void Skip()
    {
        if (_show_object)
            return;
        _co?.Stop();
        ShowItem(false);
        Node.Require("Info").Active = true;
    }

    private IEnumerator<Wait> Reveal()
    {
        var info = _info!;
        // Stored before the wait below, because ShowItem reads it.
        _is_great = IsGreat(info);
        Node.Require("UI").Active = false;
        var infoNode = Node.Require("Info");
        ksUIManager.SetSprite(infoNode, "Icon", ksDataUtil.GetRewardIcon((ksE_REWARD_TYPE)(info._base_reward?.type ?? 0)));
        ksUIManager.SetUILabel(infoNode, "Value", ValueText(info));
        if (_is_great)
            ksUIManager.SetUILabel(Node.Require("Great"), "GreatLabel", ksGameText.GetText("GT_GreatSuccess"));
        var risen = FillHeroes(info);
        Node.Require("Hero").Active = risen > 0;
        Node.Require("Great").Active = false;
        infoNode.Active = false;
        // Row 0 appears at once and row 3 after 0.6 seconds, in real time.
        yield return Wait.RealSeconds(_index * ITEM_SHOW_TIME);
        ShowItem(true);
        yield return Wait.Frame;
        // Laid out a frame after ShowItem has switched on the parent; the table below likewise
        // waits a frame after its node goes on.
        Node.Require("Hero").Find("Grid")?.Get<Grid>()?.Reposition();
        yield return Wait.Frame;
        infoNode.Active = true;
        yield return Wait.Frame;
        infoNode.Get<Table>()?.Reposition();
        yield return Wait.Frame;
        // Scrolls when the row's background is not in view, so the list follows the rows as they
        // appear.
        if (_sv is { } list && Node.Require("BG").Get<Widget>() is { } bg && !ksUIScrollView.IsShow(list.p_panel, bg))
            list.MoveScroll(_index);
    }

    /// <summary>
    /// Copies the hidden template for each hero that gained a level and returns how many icons were
    /// made, which decides whether the hero block shows. Heroes the player data cannot find are
    /// skipped and not counted.
    /// </summary>
    private int FillHeroes(ksQuestRewardInfo info)
    {
        var hero = Node.Require("Hero");
        var grid = hero.Require("Grid");
        var template = hero.Require("HeroIcon");
        template.Active = false;
        int risen = 0;
        foreach (var line in info._heroes_exp.Where(line => line._level_up_count > 0))
        {
            if (ksPlayerInfo.Instance.GetCharacterBaseInfo(line.hero_key) is not { } owned)
                continue;
            var icon = template.Copy(grid);
            icon.Active = true;
            var picture = icon.Get<Picture>();
            picture?.Image = owned.p_data._icon;
            // Depths fall by 4 per hero, with the background one below its picture: 20 and 19 for
            // the first, 16 and 15 for the second. The step keeps one hero's pair from mixing with
            // the next.
            picture?.Depth = HeroDepthTop - HeroDepthStep * risen;
            if (icon.Find("GradeBG")?.Get<Sprite>() is { } bg)
            {
                bg.Color = ksDataUtil.GetGradeBGColor(owned.p_grade);
                bg.Depth = HeroDepthTop - HeroDepthStep * risen - 1;
            }
            risen++;
        }
        return risen;
    }
}
