/*
 * Builds one dialog from a layout text, with the shared pieces side by side in their variants, and
 * takes a single picture of it. No account or main screen is involved, so every value shown is
 * written in the layout itself.
 */
namespace Durvik.Tools;

/// <summary>
/// The kit's pieces on one page: tabs, cards, rows, gauge, check box and buttons.
/// </summary>
public sealed class KitSet : StudioSet
{
    /// <summary>
    /// The list holds eight graded cards and four named A to D with their grade hidden. Twelve
    /// cards in four columns make three rows, and at 132 a row that is 396, more than the list's
    /// height of 330, so the last row runs past its edge. The numbers with a comma are quoted
    /// because a bare comma would end the value inside braces. The text is not interpolated, so
    /// $amber and $small reach the layout reader as they stand.
    /// </summary>
    private const string Page = """
        use: Dialog
        with: { width: 680, height: 1140, close: true }
        position: [0, -20]
        set: { Title: { Label: { text: The kit } } }
        children:
          - { use: Tab, with: { text: Heroes, group: 1, value: true, width: 200 }, position: [-210, 470] }
          - { use: Tab, with: { text: Groups, group: 1, width: 200 }, position: [0, 470] }
          - { use: Tab, with: { text: Items, group: 1, width: 200 }, position: [210, 470] }
          - use: List
            with: { width: 630, height: 330, cell: [148, 132], columns: 4 }
            position: [0, 255]
            set:
              Grid:
                children:
                  - { use: Card, with: { grade: 1, color: F97F53, icon: Item_Militia_Weapon } }
                  - { use: Card, with: { grade: 2, color: 2DEE57, icon: Item_Tortoise_Armour } }
                  - { use: Card, with: { grade: 3, color: 12BCFF, icon: Item_Spring_Accessory } }
                  - { use: Card, with: { grade: 4, color: F9BF00, icon: Item_Thunder_Weapon } }
                  - { use: Card, with: { grade: 5, color: FF4C27, icon: Item_Sun_Armour } }
                  - { use: Card, with: { grade: 6, color: C05EFF, icon: Item_Glacier_Weapon } }
                  - { use: Card, with: { grade: 7, color: FF62B9, icon: Item_Raven_Accessory } }
                  - { use: Card, with: { grade: 8, color: 47F8B6, icon: Item_Comet_Weapon } }
                  - { names: [A, B, C, D], use: Card, with: { icon: Gold }, set: { Grade: { active: false } } }
          - { use: StatRow, with: { icon: AttackOption, text: Attack }, position: [-160, 45], set: { Value: { Label: { text: "3,412" } } } }
          - { use: StatRow, with: { icon: HpOption, text: HP }, position: [160, 45], set: { Value: { Label: { text: "27,950" } } } }
          - { use: CheckBox, with: { text: I agree, value: true, width: 280 }, position: [-310, -25] }
          - { use: Gauge, with: { width: 300, value: 0.7, color: $amber }, position: [160, -25] }
          - { use: Shine, with: { size: 300 }, position: [200, -170], children: [{ use: Icon, with: { sprite: Chest, size: 130 } }] }
          - { use: IconButton, with: { notify: true }, position: [-260, -160], set: { Notify: { active: true } } }
          - { use: IconButton, with: { icon: Mail }, position: [-160, -160] }
          - { use: Button, with: { text: Auto, look: Green, width: 130, height: 72, font: $small }, position: [-30, -160] }
          - { use: Button, with: { text: Give Up, look: Red, width: 290 }, position: [-160, -340] }
          - { use: Button, with: { text: Later, look: Dark, width: 290 }, position: [160, -340] }
          - { use: Button, with: { text: Time Leap, width: 290, height: 112 }, position: [-160, -470] }
          - { use: PriceButton, with: { width: 290 }, position: [160, -470], set: { Label: { Label: { text: Level Up } }, Value: { Label: { text: 8.45K } } } }
        """;

    protected override void Show()
    {
        Make(Page, MakeScreen());
        Shot("pieces");
    }
}
