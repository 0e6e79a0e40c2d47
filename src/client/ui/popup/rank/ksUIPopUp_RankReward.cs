namespace Durvik.Client;

/// <summary>What each place of a ranking pays, in sixteen rows from the balance settings.</summary>
public sealed class ksUIPopUp_RankReward : ksUIPopUp, IClickReceiver
{
    public const string BTN_CLOSE = "BTN_Close";

    private const int Rows = 16, RowsPerSide = 8;

    private readonly List<Node> _reward_list = [];

    public ksE_REWARD_UI_TYPE _reward_ui_type { get; set; } = ksE_REWARD_UI_TYPE.Mission;

    public void Show(bool show, ksE_REWARD_UI_TYPE type)
    {
        p_show = show;
        if (!show)
            return;
        _reward_ui_type = type;
        UpdateData();
    }

    /// <summary>A table that is not a ranking's keeps the values of the row before.</summary>
    public void UpdateData()
    {
        var balance = ksDataManager.Instance._other_data;
        var (rank, reward, type) = ("", BigInt.Zero, default(ksE_REWARD_TYPE));
        foreach (var (index, row) in _reward_list.Index())
        {
            var number = index + 1;
            switch (_reward_ui_type)
            {
                case ksE_REWARD_UI_TYPE.WorldBoss:
                    balance.GetWorldBossReward(number, ref rank, ref reward, ref type);
                    break;
                case ksE_REWARD_UI_TYPE.Mission:
                    balance.GetMissionRankingReward(number, ref rank, ref reward, ref type);
                    break;
                case ksE_REWARD_UI_TYPE.Hardcore:
                    balance.GetHardcoreRankReward(number, ref rank, ref reward, ref type);
                    break;
            }

            ksUIManager.SetSprite(row, "CaratIcon", ksDataUtil.GetRewardIcon(type));
            ksUIManager.SetUILabel(row, "Rank", rank);
            if (number > 3)
                WidenToRank(row);
            ksUIManager.SetUILabel(row, "Reward", ksGameText.GetNumberLong(reward));
        }
    }

    /// <summary>The badge's narrowest width, which holds a place of two digits.</summary>
    private const float BadgeWidth = 60;

    /// <summary>The least air a place keeps on either side inside the narrowest badge.</summary>
    private const float NarrowSides = 24;

    /// <summary>What the badge's slanted sides and the air inside them add to its text.</summary>
    private const float BadgeSides = 44;

    /// <summary>Where the row puts the reward's icon (its middle) and its amount (its left end), and half the icon's width.</summary>
    private const float IconX = -8, RewardX = 20, IconHalf = 20;

    /// <summary>The air between the badge and the reward's icon.</summary>
    private const float Gap = 12;

    /// <summary>How far below the badge's middle its text stands: on the widest part of its face, above the point.</summary>
    private const float BadgeTextDrop = 3;

    /// <summary>
    /// A range of places ("11~12", "11至12", "1–5 %") stands on its badge whole, at its own size and clear of the badge's slanted sides,
    /// in every language: the badge keeps its left end where the row puts it and widens into the row's room, and the reward moves
    /// along where the badge needs more room than there is before its icon.
    /// </summary>
    private static void WidenToRank(Node row)
    {
        var (badge, rank) = (row.Require<Sprite>("RankBG"), row.Require<Label>("Rank"));
        var left = badge.Node.LocalPosition.X - badge.Width / 2;
        var text = MathF.Ceiling(rank.TextSize.X);
        badge.Width = text + NarrowSides <= BadgeWidth ? BadgeWidth : text + BadgeSides;
        var middle = left + badge.Width / 2;
        badge.Node.LocalPosition = badge.Node.LocalPosition with { X = middle };
        rank.Node.LocalPosition = rank.Node.LocalPosition with { X = middle, Y = badge.Node.LocalPosition.Y - BadgeTextDrop };

        var shift = MathF.Max(0, left + badge.Width + Gap - (IconX - IconHalf));
        foreach (var (name, x) in new[] { ("CaratIcon", IconX), ("Reward", RewardX) })
        {
            var node = row.Require(name);
            node.LocalPosition = node.LocalPosition with { X = x + shift };
        }
    }

    public void Event_Click(string name)
    {
        if (name == BTN_CLOSE)
            p_show = false;
    }

    protected override void OnAwake()
    {
        ksUIEventButton.EventClicks(Node, BTN_CLOSE);
        var left = Node.Require<Table>("Left");
        var right = Node.Require<Table>("Right");
        for (var number = 1; number <= Rows; number++)
        {
            if (ksUIManager.CreateUI((number <= RowsPerSide ? left : right).Node, "WorldBossRewardItem") is not { } row)
                break;
            ksUIManager.SetSprite(row, "RankBG", number <= 3 ? $"Rank{number}" : "Rank4");
            _reward_list.Add(row);
        }

        left.Reposition();
        right.Reposition();
        ksUIManager.SetUILabel(Node, "TitleLabel", ksGameText.GetText("GT_Reward"));
    }
}
