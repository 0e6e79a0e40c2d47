namespace Durvik.Client.Tests;

/// <summary>What an owned hero's card tells at a glance.</summary>
public sealed class HeroCardTests
{
    /// <summary>A hero of the party list with a skin to wear and soul levels bought shows both: the soul level's letters lie clear of the skin mark.</summary>
    [Fact]
    public void ASoulLevelReadsBesideTheSkinMark()
    {
        using var game = ScriptedGame.SignedIn("league: 6\nheroes: [{ key: 113, level: 30, grade: A }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }]");
        game.Do("until DamageUI", "tap BTN_Battle", "until HeroList/Rows/ScrollHeros/Grid/0");
        var hero = ksPlayerInfo.Instance.GetCharacterBaseInfo(113)!;
        hero.ApplySoulIntensify(2, SoulBoostCost.Price(hero.p_grade, 0, 2), hero.p_combat_power);
        ksUI.instance!.OnUpdateInfo(ksE_UI_UPDATA_INFO.SoulIntensify, 113, false);
        game.Do("wait 0.2");

        var card = ksUI.instance.p_hero_list!.p_sv.GetItem(113)!.Node;
        var level = ksGameObject.FindChild(card, "SoulIntensifyLevel")!.Get<Label>()!;
        Assert.Equal("+2", level.Text);
        var mark = ksGameObject.FindChild(card, "HeroSkinMark")!;
        Assert.True(mark.ActiveInTree, "hero 113 has a skin to wear, so its card bears the mark");
        var letters = Clearance.LettersShown(level)!.Value;
        var icon = Layout.BoundsOf(mark, mark)!.Value.Transformed(mark.LocalToWorld);
        Assert.False(letters.Overlaps(icon), $"the soul level's letters {letters} lie over the skin mark {icon}");
    }

    /// <summary>The balloon that calls out a new hero leaves the card's red dot in sight, however far it rocks.</summary>
    [Fact]
    public void ANewHerosBalloonLeavesTheRedDotInSight()
    {
        using var game = ScriptedGame.SignedIn("league: 6\nheroes: [{ key: 113 }, { key: 114 }, { key: 116 }, { key: 119 }, { key: 115 }, { key: 117 }]");
        game.Do("until DamageUI", "tap BTN_Battle", "until HeroList/Rows/ScrollHeros/Grid/0");
        var item = ksUI.instance!.p_hero_list!.p_sv.GetItem(117)!;
        item.p_info!._is_new = true;
        item.UpdateNewLabel();
        game.Do("until TumbleBalloon/Balloon", "wait 0.6");

        var dot = ksGameObject.FindChild(item.Node, "Notify")!;
        var spot = dot.Get<Sprite>()!.WorldRect;
        var balloon = ksGameObject.FindChild(item.Node, "Balloon")!;
        var rocked = new List<Rect>();
        for (var step = 0; step < 8; step++)
        {
            rocked.Add(balloon.Get<Sprite>()!.WorldRect);
            game.Do("wait 0.05");
        }
        Assert.DoesNotContain(rocked, rect => rect.Overlaps(spot));
    }
}
