using Durvik.Client;

namespace Durvik.Tools;

/// <summary>
/// What the player did not ask for, as it comes: each line of the lessons' gifts named on the message line as it flies in (the level-up
/// lesson's goods, the grade-up hero with its goods, the grade-up goods again, a break limit's hero and gold, the crack lesson's SS hero,
/// the equipment lesson's two items), and then a mail's carats flying to the bar.
/// </summary>
public sealed class GiftsSet : GameSet
{
    /// <summary>The paying rows, in the order they are paid, with the lessons they pay for already behind the player.</summary>
    private static readonly int[] Gifts = [50, 53, 29, 31, 21, 6];

    /// <summary>Past every lesson but these rows, each of which is due at league 8 and km 300; no offer comes in front.</summary>
    protected override string Account =>
        $"league: 8\nkm: 300\nheroes: [{{ key: 113 }}, {{ key: 114 }}, {{ key: 116 }}, {{ key: 119 }}, {{ key: 115 }}]\n"
        + "offered: [1, 2, 3, 4, 5]\ngoods: { Gold: 10000, ExpPoint: 10000 }\nmails: [{ title: Welcome, type: CaratReward, count: 100 }]\n"
        + $"tutorials: [{string.Join(", ", Enumerable.Range(1, 53).Except(Gifts))}]";

    protected override void Show()
    {
        Do("until DamageUI");
        var main = ksUI.instance!;
        var paid = () => Gifts.All(ksAccountInfo.Instance._tutorial_complete_keys.Contains) && !main.p_gift_on_the_way;

        // Each line sets off on its own, named on the message line; no other reward flies here.
        for (var flown = 0; ; flown++)
        {
            Script.Until(() => main.p_last_flight.Count > flown || paid(), () => $"the lessons' gifts stopped after {flown} lines");
            if (main.p_last_flight.Count <= flown)
                break;
            Shot($"gift-{flown + 1:00}", after: 0.3f);
        }

        Do("tap BTN_Etc", "tap BTN_Mail", "until Mail/Scrollview/MailItem", "tap Mail/Scrollview/MailItem/BTN_View", "until MailPopview/Desc",
            "tap MailPopview/BTN_OK", "until 2D/UIDropItem");
        Shot("mail-carats", after: 0.3f);
        Do("gone 2D/UIDropItem");
        Shot("mail-landed", after: 0.3f);
    }
}
