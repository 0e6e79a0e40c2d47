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

    /// <summary>Rows that would pay out of view here: the random box lesson shows its own hero, and two more break limits.</summary>
    protected override string Account =>
        $"league: 8\nkm: 300\nheroes: [{{ key: 113 }}, {{ key: 114 }}, {{ key: 116 }}, {{ key: 119 }}, {{ key: 115 }}]\n"
        + "offered: [1, 2, 3, 4, 5]\ngoods: { Gold: 10000, ExpPoint: 10000 }\nmails: [{ title: Welcome, type: CaratReward, count: 100 }]\n"
        + $"tutorials: [{string.Join(", ", Enumerable.Range(1, 53).Except(Gifts))}]";

    protected override void Show()
    {
        Do("until DamageUI");
        var main = ksUI.instance!;
        var lines = 0;
        var flown = 0;
        foreach (var gift in Gifts)
        {
            for (var count = LinesOf(gift); count > 0; count--)
            {
                // Each line sets off on its own, named on the message line; no other reward flies here.
                Script.Until(() => main.p_last_flight.Count > flown, () => $"line {lines + 1} of the lessons' gifts, of row {gift}, never flew");
                flown++;
                Shot($"gift-{++lines:00}-{gift}", after: 0.3f);
            }
        }
        Do("gone 2D/UIDropItem");

        Do("tap BTN_Etc", "tap BTN_Mail", "until Mail/Scrollview/MailItem", "tap Mail/Scrollview/MailItem/BTN_View", "until MailPopview/Desc",
            "tap MailPopview/BTN_OK", "until 2D/UIDropItem");
        Shot("mail-carats", after: 0.3f);
        Do("gone 2D/UIDropItem");
        Shot("mail-landed", after: 0.3f);
    }

    /// <summary>The lines a row's gift flies in, one flight each.</summary>
    private static int LinesOf(int row) => row switch
    {
        50 or 29 => 3,
        53 or 6 => 4,
        31 => 2,
        _ => 1,
    };
}
