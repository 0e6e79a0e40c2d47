using Durvik.Client;
using Durvik.Engine;

namespace Durvik.Tools;

/// <summary>
/// What the player did not ask for, as it comes: each line of the lessons' gifts in the air, named on the message line (the tutorial
/// hero's first levels, the level-up lesson's goods, the drag lesson's three heroes, the grade-up hero with its goods, the grade-up
/// goods again, the three break limits' heroes and gold, the crack lesson's SS hero, the equipment lesson's two items), a long name on
/// the line beside the side shops' buttons at their most, and then a mail's carats flying to the bar.
/// </summary>
public sealed class GiftsSet : GameSet
{
    /// <summary>The rows that only pay, in the order they are paid, with the lessons they pay for already behind the player.</summary>
    private static readonly int[] Gifts = [18, 50, 52, 53, 29, 31, 38, 41, 21, 6];

    /// <summary>A line is pictured this long after it sets off, with its first icons on the way and its name on the message line.</summary>
    private const float InTheAir = 0.4f;

    /// <summary>Past every lesson but these rows, each of which is due at league 8 and km 300; no offer comes in front.</summary>
    protected override string Account =>
        $"league: 8\nkm: 300\nheroes: [{{ key: 113 }}, {{ key: 114 }}, {{ key: 116 }}, {{ key: 119 }}, {{ key: 115 }}]\n"
        + "offered: [1, 2, 3, 4, 5]\ngoods: { Gold: 10000, ExpPoint: 10000 }\nmails: [{ title: Welcome, type: CaratReward, count: 100 }]\n"
        + $"tutorials: [{string.Join(", ", Enumerable.Range(1, 53).Except(Gifts))}]";

    protected override void Show()
    {
        // From before the main screen comes, so that no line flies unseen.
        Script.Until(() => ksUI.instance is not null, () => "the main screen does not come");
        var main = ksUI.instance!;
        var paid = () => Gifts.All(ksAccountInfo.Instance._tutorial_complete_keys.Contains) && !main.p_gift_on_the_way;
        var named = Fixed("GT_System_Lesson_Gift");
        var lines = new Dictionary<ksE_TUTORIAL_TYPE, int>();

        // Each line sets off on its own, named on the message line; nothing else flies here.
        for (var flown = 0; ; flown++)
        {
            Script.Until(() => main.p_last_flight.Count > flown || paid(), () => $"the lessons' gifts stopped after {flown} lines");
            if (main.p_last_flight.Count == flown)
                break;
            var (count, from) = main.p_last_flight;
            if (count > flown + 1)
                throw new ScriptFailure($"flights {flown + 1} to {count} set off before they could be pictured");
            if (from == ksE_TUTORIAL_TYPE.None)
                throw new ScriptFailure($"flight {count} is no lesson's gift");
            Script.Pass(InTheAir);
            var words = Targets.Find("SMItem/Label")?.Get<Label>() is { Node.ActiveInTree: true } label ? label.PlainText : null;
            if (words?.Contains(named, StringComparison.Ordinal) != true)
                throw new ScriptFailure($"a line of {from}'s gift flies, but the message line says '{words}'");
            lines[from] = lines.GetValueOrDefault(from) + 1;
            Shot($"gift-{(int)from:00}-{lines[from]}", after: 0, settle: false);
        }
        if (Gifts.FirstOrDefault(row => !lines.ContainsKey((ksE_TUTORIAL_TYPE)row)) is var unseen and > 0)
            throw new ScriptFailure($"row {unseen} was paid, but nothing of it flew");

        // A long name on the message line beside the side shops' buttons at their most, as a player with a limited offer and a gift
        // shop open has them: the line keeps clear of the buttons.
        var field = main.Node.Require("Field");
        foreach (var shop in new[] { "BTN_DailyShop", "BTN_TimeLimitShop", "BTN_GiftShop" })
            field.Require(shop).Active = true;
        field.Require<Table>("ShopList").Reposition();
        Script.Until(() => main.p_system_message.p_idle, () => "the message line does not come free");
        main.p_system_message.ShowGift(new kswRewardInfo((int)ksE_REWARD_TYPE.Item, 2101, "1"));
        Shot("gift-beside-the-shops", after: 0.3f, settle: false);

        Do("tap BTN_Etc", "tap BTN_Mail", "until Mail/Scrollview/MailItem", "tap Mail/Scrollview/MailItem/BTN_View", "until MailPopview/Desc",
            "tap MailPopview/BTN_OK", "until 2D/UIDropItem");
        Shot("mail-carats", after: 0.3f);
        Do("gone 2D/UIDropItem");
        Shot("mail-landed", after: 0.3f);
    }
}
