/*
 * Sweeps the whole content for heroes, skins and set skills that do nothing, and for fights that
 * do not end. The single trials go through FaceDummy, which sets the scene and notes everybody's
 * health and effects in _before, and ExpectAChange, which runs frames until these differ. The
 * mirror fights go through FightMirror, which fields the same deck on both sides and has FightOut
 * play it second by second. SetPace repeats the sweeps at several frame rates and game speeds.
 */
using Xunit.Abstractions;
using static Durvik.Data.ksE_CHARACTER_TYPE;

namespace Durvik.Client.Tests;

/// <summary>Every hero, skill and set skill in the content, each by itself and in fights between mirrored decks.</summary>
public sealed class FightSweep(ITestOutputHelper output) : Arena(standIns: false)
{
    private const int Grade = (int)ksE_GRADE.SS;
    private const int Level = 10;

    /// <summary>
    /// What ExpectAChange compares with. It must be taken again after every change a test makes by
    /// itself, or that change would pass for an effect.
    /// </summary>
    private List<(BigInt, int)> _before = [];

    private static List<ksDataInfoCharacter> Heroes => ksDataManager.Instance._hero_data_list;

    private static ksOtherData Balance => ksDataManager.Instance._other_data;

    /// <summary>
    /// Frames per second and game speed. Few frames at double speed make the longest steps, where a
    /// hit or a timer is easiest to miss.
    /// </summary>
    public static TheoryData<int, int> Paces => new() { { 50, 1 }, { 15, 1 }, { 50, 2 }, { 15, 2 } };

    [Theory]
    [MemberData(nameof(Paces))]
    public void EveryHeroInEverySkinLandsItsSwingAndItsSkill(int framesPerSecond, int speed)
    {
        SetPace(framesPerSecond, speed);
        var skins = ksDataManager.Instance.All<ksDataInfoCharacterSkin>(ksE_DATAINFO_TYPE.CharacterSkin);
        // Each hero comes once with skin 0, then once more for every skin row that names it.
        foreach (var (key, skin) in Heroes.Select(hero => (hero._key, 0)).Concat(skins.Select(row => (row._original_key, row._key))))
        {
            var record = Record(key, ksE_TEAM_ID.Our);
            record._cur_skin = skin;
            var (hero, _) = FaceDummy(record);
            ExpectAChange($"the swing of {key} in skin {skin}");

            Wound();
            // Makes the skill due at once, and the update of zero seconds lets the controller act
            // on it without time passing.
            hero.p_skill_controller.SetSkillTime(0);
            hero.UpdateForSecond(0);
            // Waits for the cool time to start, which shows that the skill has run; a mere change
            // of health might come from another swing.
            ExpectAChange($"the skill of {key} in skin {skin}", () => hero.p_skill_controller._list_skill[0]._cur_cool_time > 0);
        }
    }

    [Theory]
    [MemberData(nameof(Paces))]
    public void EverySetSkillTakesEffect(int framesPerSecond, int speed)
    {
        SetPace(framesPerSecond, speed);
        foreach (var row in ksDataManager.Instance.All<ksDataInfoSetItemSkill>(ksE_DATAINFO_TYPE.SetItemSkill).Where(row => row.IsSkill))
        {
            var record = Record(Swordsman, ksE_TEAM_ID.Our);
            record._set_item_skill_constroller.Set([row._key]);
            var (hero, dummy) = FaceDummy(record);
            // Stunned, the hero cannot swing, so whatever changes is the set skill's work. The
            // dummy is handed over as its target.
            hero.ChangeAIState(AI_STATE_TYPE.Stun, new AI_Param { _target = dummy });
            Wound();

            hero.p_set_item_skill_controller.p_skill!.RunByClick();

            ExpectAChange($"set skill {row._key}");
        }
    }

    [Theory]
    [MemberData(nameof(Paces))]
    public void MirrorFightsAreFoughtToTheEnd(int framesPerSecond, int speed)
    {
        SetPace(framesPerSecond, speed);
        var sets = ksDataManager.Instance.All<ksDataInfoSetItem>(ksE_DATAINFO_TYPE.SetItem).Select(set => set._key).ToList();
        var worn = 0;
        List<int> lengths = [];
        // Chunks follow the order of the table, and the last deck may be smaller. Each fights once
        // bare and once in sets.
        foreach (var deck in Heroes.Select(hero => hero._key).Chunk(ksDeckInfo.Size))
        {
            lengths.Add(FightMirror([.. deck.Select(key => (key, 0))]));
            // The count runs on from deck to deck, so that all sets get their turn. With 7 sets
            // and decks of 5, the first deck wears sets 0 to 4, the second 5, 6, 0, 1 and 2.
            lengths.Add(FightMirror([.. deck.Select(key => (key, sets[worn++ % sets.Count]))]));
        }

        // At most one fight in eight may last until the time limit, rounded down: 2 of 16, and
        // none of fewer than 8.
        Assert.InRange(lengths.Count(seconds => seconds >= Balance._mission_boss_time_attack), 0, lengths.Count / 8);
    }

    [Fact]
    public void EqualDecksWithEveryRoleUsuallyFinishWithinHalfAMinute()
    {
        var byRole = Heroes.ToLookup(hero => hero._character_type, hero => hero._key);
        ksE_CHARACTER_TYPE[] roles = [Tanker, Attacker, Attacker, Healer, Supporter];

        // Deck and place together choose the hero, wrapping round within its role. The two
        // attackers stand in places 1 and 2, so deck 0 takes attackers 1 and 2, which differ if
        // the role has at least two.
        var lengths = Enumerable.Range(0, 15)
            .Select(deck => FightMirror([.. roles.Select((role, place) => (byRole[role].ElementAt((deck + place) % byRole[role].Count()), 0))]))
            .Order()
            .ToList();

        // The median, the eighth of 15 sorted lengths, so a few very short or long fights do not
        // matter.
        Assert.InRange(lengths[lengths.Count / 2], 15, 30);
    }

    /// <summary>
    /// Speed multiplies the game's time but not the frame rate: at speed 2 each frame covers twice
    /// the battle time.
    /// </summary>
    private void SetPace(int framesPerSecond, int speed) => (Host.FrameSeconds, Clock.Scale) = (1f / framesPerSecond, GlobalObject.GAME_SPEED * speed);

    /// <summary>The hero, with a friend to help and a foe far too tough to fall, both standing still.</summary>
    private (ksCharacter Hero, ksCharacter Dummy) FaceDummy(ksCharacterBaseInfo record)
    {
        Begin();
        var hero = Join(record, Vector3.Zero);
        var dummy = Join(Record(Swordsman, ksE_TEAM_ID.Enemy, grade: (int)ksE_GRADE.SSR), Vector3.Forward * 3);
        Join(Record(Swordsman, ksE_TEAM_ID.Our), Vector3.Back * 2);
        // Stops everybody only once all have joined; the hero alone is then set to Wait, from
        // which it may act.
        Fight.CharacterAllStop(ksE_TEAM_ID.All);
        hero.ChangeAIState(AI_STATE_TYPE.Wait);
        // A blow would wake the foe, and its own blows would then pass for the hero's work.
        dummy._disable = 1;
        _before = Standing();
        return (hero, dummy);
    }

    /// <summary>Gives healers and finishers something to do.</summary>
    private void Wound()
    {
        // Shots still flying from the swing would otherwise land later and pass for the skill's
        // effect.
        Fight._bullet_pool.Clear();
        Fighters.ForEach(fighter => fighter._cur_hp = fighter.MaxHp / 2);
        // Noted after the halving, which would itself count as a change otherwise.
        _before = Standing();
    }

    /// <summary>Everybody's health and status effects, and so also who is there.</summary>
    private List<(BigInt, int)> Standing() => Fighters.ConvertAll(fighter => (fighter._cur_hp, fighter.p_abnormal_controller.p_abnormal_list.Count));

    /// <param name="isOver">When to look, where later swings would hide a failure. Otherwise any change within some seconds will do.</param>
    private void ExpectAChange(string what, Func<bool>? isOver = null)
    {
        // Compares in the order of the list, so somebody joining or leaving is a change as well.
        bool HasChanged() => !Standing().SequenceEqual(_before);
        isOver ??= HasChanged;
        // The limit of 10 is in scaled game time, so a faster pace reaches it in fewer frames.
        for (var end = Clock.Time + 10; !isOver() && Clock.Time < end;)
            Step();
        // With a given isOver the loop may end without any change, so both are asked for here.
        Assert.True(isOver() && HasChanged(), $"Nothing came of {what}");
    }

    private int FightMirror((int Key, int Set)[] deck)
    {
        Begin();
        foreach (var (team, z) in new[] { (ksE_TEAM_ID.Our, 0), (ksE_TEAM_ID.Enemy, 10) })
        {
            // Places 0 to 4 become x from -2 to 2, the same for both teams, which start 10 apart.
            foreach (var (place, (key, set)) in deck.Index())
                Enter(Record(key, team, set, Grade, Level), new Vector3(place - 2, 0, z));
        }

        var seconds = FightOut();
        output.WriteLine($"{string.Join(' ', deck)}: {seconds} s");
        // Reaching the limit is no failure here; the caller counts such fights. It fails only if
        // the survivors no longer affect one another.
        if (seconds >= Balance._mission_boss_time_attack)
        {
            // Two last healers or shield bearers may outlast the time attack, which then ends the fight. They may not just stand there.
            output.WriteLine("  left: " + string.Join(", ", Fighters.Where(fighter => fighter.p_live).Select(fighter => $"{fighter.p_data._key} in {fighter.State}")));
            _before = Standing();
            ExpectAChange($"the last stand of {string.Join(' ', deck)}");
        }
        return seconds;
    }

    private void Enter(ksCharacterBaseInfo record, Vector3 position)
    {
        var fighter = Join(record, position);
        fighter.p_skill_controller.Reset();
        fighter.p_set_item_skill_controller.Reset();
        // Gives our side a skill for TapDeck to fire where no worn set has brought one. The enemy
        // gets none, so the sides are not quite equal.
        if (fighter.Team == ksE_TEAM_ID.Our && fighter.p_set_item_skill_controller.p_skill is null)
            fighter.p_set_item_skill_controller.CreateDefaultSkill();
    }

    /// <summary>Answers the battle seconds until one side has fallen or the time is up.</summary>
    private int FightOut()
    {
        var (start, seconds) = (Clock.Time, 0);
        // Ends on the first frame that finds a side without standing fighters, or after the time
        // limit. The second under way is not counted.
        while (StandsAny(ksE_TEAM_ID.Our) && StandsAny(ksE_TEAM_ID.Enemy) && seconds < Balance._mission_boss_time_attack)
        {
            Step();
            // The shared cool times of both sides are moved on by hand, and by real time, so a
            // higher game speed does not shorten them.
            ksPlayerInfo.Instance._set_item_skill_global_cool_itme += Clock.RealDelta;
            ksBattlePlayerInfo.Instance._set_item_skill_global_cool_itme += Clock.RealDelta;
            // Each second is measured from the start and not from the one before, so parts of
            // frames do not add up: after 3 counted seconds the next is due at 4 * GAME_SPEED.
            if (Clock.Time - start < (seconds + 1) * GlobalObject.GAME_SPEED)
                continue;
            seconds++;
            // The skills' second, which Step leaves out. It comes before TapDeck, so the taps see
            // the cool times as they now are.
            Fight.UpdateForSecond(1);
            TapDeck();
        }
        return seconds;
    }

    /// <summary>
    /// Helpers do not count: a side with only helpers left has fallen.
    /// </summary>
    private bool StandsAny(ksE_TEAM_ID team) => Fighters.Exists(fighter => fighter is { p_live: true, p_helper: false } && fighter.Team == team);

    /// <summary>Fires the set skill that has waited longest.</summary>
    private void TapDeck() => Fight._deck_list.OfType<ksCharacter>()
        .Select(hero => hero.p_set_item_skill_controller)
        .Where(set => set.CheckRunByClick() == ksE_ITEM_SET_SKILL_RUN_RESULT.Success)
        .MaxBy(set => set.p_skill!._cool_time)?.RunByClick();
}
