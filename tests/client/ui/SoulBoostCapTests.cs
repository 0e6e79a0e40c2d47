/*
 * Raises one hero's soul level to its cap through the popup's own buttons in a scripted game, then
 * checks that each control there is grayed and answers a tap with the cap message.
 */
namespace Durvik.Client.Tests;

/// <summary>Soul Boost at its grade's cap: the button that reads Max and the steppers beside it look out of use, and a tap on any says why.</summary>
public sealed class SoulBoostCapTests : IDisposable
{
    private readonly ScriptedGame _game = ScriptedGame.SignedIn("""
        league: 6
        goods: { Gold: 900000000, ExpPoint: 900000000, SoulPoint: 900000 }
        heroes: [{ key: 145, level: 12 }, { key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }]
        """);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AtItsCapTheButtonLooksOutOfUseAndATapSaysWhy()
    {
        _game.Do("until DamageUI", "tap HeroDeck/1", "until HeroView", "wait 0.6", "tap BTN_Menu", "until BTN_SoulIntensify", "tap BTN_SoulIntensify");
        // The loop below only holds at the cap, so the purchase has to land first, which AddValue
        // reading Max confirms.
        _game.Do("until HeroSoulIntensify/BTN_Intensify", "tap BTN_LevelUP_Max", "tap BTN_Intensify", "wait 2", "until HeroSoulIntensify/AddValue Max");
        string[] controls = ["BTN_Intensify", "BTN_LevelUP_Plus", "BTN_LevelUP_Minus", "BTN_LevelUP_Max"];
        foreach (var control in controls)
        {
            var button = Targets.Find($"HeroSoulIntensify/{control}")!;
            Assert.All(button.GetAllInChildren<Sprite>(), sprite => Assert.True(sprite.Grayed, control));

            _game.Do($"tap HeroSoulIntensify/{control}", "until UIG_MessageBox");
            Assert.Equal(ksGameText.GetText(ksUIPopUp_HeroSoulIntensify.CapLine), GlobalObject.p_message_box.Node.Require<Label>("Message").Text);
            // The box must be gone before the next pass, or that pass's wait would be met by this
            // tap's box.
            _game.Do("tap UIG_MessageBox/CenterButton", "gone UIG_MessageBox");
        }
    }
}
