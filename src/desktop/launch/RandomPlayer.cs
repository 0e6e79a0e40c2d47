using Durvik.Client;
using Durvik.Data;
using Durvik.Net;

namespace Durvik.Desktop;

/// <summary>
/// Taps, holds, drags, turns the wheel, types and goes back at random, mostly on the widgets that take the pointer on screen now.
/// It never agrees to quit. Now and then it finds its way back to the battle, which proves that no screen and no lesson holds it.
/// </summary>
public sealed class RandomPlayer(Script script, int seed)
{
    /// <summary>How long nothing on screen may take the pointer before the game counts as stuck.</summary>
    private const float LongestDeadScreen = 40;

    /// <summary>How long a lost player may look for the way back to the battle.</summary>
    private const float LongestWayHome = 300;

    private const int GridColumns = 12;

    private const int GridRows = 20;

    private const string Letters = "abcXYZ019 -_.,!?@#éßЖ한あไ";

    private readonly Random _random = new(seed);
    private readonly SortedSet<string> _seen = new(StringComparer.Ordinal);
    private double _lastLive = Clock.RealTime;

    private static bool IsAskedToQuit => Targets.Find("UIG_MessageBox") is { } box && Targets.TextOf(box).Contains(ksGameText.GetText("GT_Quit"));

    /// <summary>random ACTIONS SEED PAUSE: plays so many actions, each followed by a wait of up to PAUSE seconds; holdings: what the player owns, once the game has stopped sending.</summary>
    public static void AddVerbs(Script script)
    {
        script.Verbs["random"] = (_, text) =>
        {
            var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (words.Length != 3)
                throw new ScriptFailure("random takes the number of actions, a seed and the longest pause");
            var player = new RandomPlayer(script, (int)Script.Number(words[1]));
            player.Play((int)Script.Number(words[0]), Script.Number(words[2]));
        };
        // "holdings now" reads them at once, as the login left them, before a lesson that the main scene starts can pay anything.
        script.Verbs["holdings"] = (_, text) =>
        {
            if (text != "now")
                Settle(script);
            foreach (var line in Holdings())
                script.Output.WriteLine(line);
        };
        // quests: the mission quests the player holds, with their parties and the party each last ran with, as the quest list
        // rows read them; "quests now" reads them as the login left them.
        script.Verbs["quests"] = (_, text) =>
        {
            if (text != "now")
                Settle(script);
            foreach (var line in Quests())
                script.Output.WriteLine(line);
        };
    }

    /// <summary>Plays, goes home every thousand actions and at the end, and then waits for a new battle to start.</summary>
    public void Play(int actions, float pause)
    {
        var began = Clock.RealTime;
        for (var done = 1; done <= actions; done++)
        {
            try
            {
                Act(pause);
                if (done % 1000 == 0)
                    GoHome();
            }
            catch (ScriptFailure failure)
            {
                throw new ScriptFailure($"action {done} of seed {seed}: {failure.Message}");
            }
        }
        try
        {
            GoHome();
            var battles = script.CountSent(Wire.BattleStart.Path);
            script.Until(() => script.CountSent(Wire.BattleStart.Path) > battles, () => "no new battle has started");
        }
        catch (ScriptFailure failure)
        {
            throw new ScriptFailure($"after the last action of seed {seed}: {failure.Message}");
        }
        script.Output.WriteLine(FormattableString.Invariant($"random: {actions} actions of seed {seed} in {Clock.RealTime - began:0} s of game time, {_seen.Count} screens: {string.Join(' ', _seen)}"));
    }

    /// <param name="pause">The longest wait after the action, in seconds.</param>
    public void Act(float pause)
    {
        if (IsAskedToQuit)
        {
            script.Do("tap UIG_MessageBox/CloseButton");
            script.Pass(0.3f);
            return;
        }

        _seen.UnionWith(OpenScreens());
        var (place, live) = SomePlace();
        if (live)
            _lastLive = Clock.RealTime;
        else if (Clock.RealTime - _lastLive > LongestDeadScreen)
            throw new ScriptFailure($"nothing on screen has taken the pointer for {LongestDeadScreen} s; the scene is {Scenes.Current}");

        Input.PointerPosition = place;
        var kind = _random.Next(24);
        Log.Info(FormattableString.Invariant($"random play {kind} at {place.X:0},{place.Y:0} on {Picking.At(place).Node?.Path ?? "nothing"}"));
        switch (kind)
        {
            case 0: script.Do("back"); break;
            case 1: Input.Wheel = _random.Next(-3, 4); break;
            case 2: Press(_random.Between(0.3f, 2), place); break;
            case 3 or 4: Press(_random.Between(0.05f, 0.4f), SomePlace().Place); break;
            case 5: Press(_random.Between(0.05f, 0.4f), place + new Vector2(_random.Between(-1, 1), _random.Between(-1, 1)) * Screen.Height / 4); break;
            case 6 when TextInput.Focused is not null: Input.TypedText = new string([.. Enumerable.Range(0, _random.Next(1, 12)).Select(_ => Letters[_random.Next(Letters.Length)])]); break;
            default: Press(0, place); break;
        }
        script.Frame();
        script.Pass(_random.Between(0, pause));
    }

    /// <summary>
    /// Finds the way back to the battle as a lost player would: with the back key, and else by tapping whatever takes a tap, as some
    /// popups close only by their own button.
    /// </summary>
    public void GoHome()
    {
        for (var end = Clock.RealTime + LongestWayHome; ;)
        {
            // A question that is up already may lie over a popup that opened late, so it does not count.
            script.Pass(1);
            var askedBefore = IsAskedToQuit;
            script.Do("back");
            script.Pass(0.5f);
            if (IsAskedToQuit && !askedBefore)
                return;
            if (Clock.RealTime > end)
                throw new ScriptFailure($"after {LongestWayHome} s, the back key and the buttons still do not lead to the question whether to quit; the scene is {Scenes.Current}, {Showing()}");
            if (IsAskedToQuit)
            {
                script.Do("tap UIG_MessageBox/CloseButton");
                continue;
            }
            Input.PointerPosition = SomePlace().Place;
            Press(0, Input.PointerPosition);
        }
    }

    /// <summary>The goods, heroes and items the client holds, one a line, in a fixed order.</summary>
    public static IEnumerable<string> Holdings() =>
    [
        .. Enum.GetValues<ksE_GOODS_TYPE>().Where(type => type is >= 0 and <= ksE_GOODS_TYPE.AchievementPoint)
            .Select(type => $"goods {type} {ksPlayerInfo.Instance.GetGoods(type)}"),
        .. ksPlayerInfo.Instance._character_list.Select(hero => $"hero {hero.p_key} grade {hero.p_grade} level {hero.p_level} limit {hero.p_break_limit} copies {hero._have_count}").Order(StringComparer.Ordinal),
        .. ksItemManager.Instance.p_item_list.Select(item =>
            $"item {item.p_item_id} {item.p_item_key} level {item.p_level} set {item.p_set_level} lock {item.p_lock} hero {item.p_hero_key} group {item.p_group_no} options {string.Join(',', item.p_item_options?.Select(option => $"{option.key}:{option.value}") ?? [])}")
            .Order(StringComparer.Ordinal),
        $"clock {World.Host.Now.UtcDateTime:O}",
    ];

    public static IEnumerable<string> Quests()
    {
        var player = ksPlayerInfo.Instance;
        static string Keys(IEnumerable<int>? keys) => keys is null ? "-" : string.Join(',', keys);
        return player._quest_list.Select(quest => quest._data?._key is { } key
                ? $"quest {key} {quest._id} {quest._state} new {quest._is_new} run {quest._run} party {Keys(quest.GetHeroKeys())} last {Keys(player.GetQuestRunHistory(key)?.keys)}"
                : $"quest without data {quest._id}")
            .Order(StringComparer.Ordinal)
            .Append($"quest slots {player._quest_list.Count}/{ksAccountInfo.Instance._quest_slot_count}");
    }

    /// <summary>Waits until no request has been under way for two seconds, as a reply, or a lesson, may send another.</summary>
    private static void Settle(Script script)
    {
        for (var (quiet, end) = (0, Clock.RealTime + 120); quiet < 2;)
        {
            var sent = script.CountSent("*");
            script.Pass(1);
            quiet = sent == script.CountSent("*") && !ksWebPacket.WAIT_RESPONSE ? quiet + 1 : 0;
            if (Clock.RealTime > end)
                throw new ScriptFailure("the game has not stopped sending requests for two minutes");
        }
    }

    private static IEnumerable<string> OpenScreens() =>
        World.FindAll<ksUIPopUp>().Concat<Component>(World.FindAll<ksCS_ContentsBase>()).Where(screen => screen.Node.ActiveInTree).Select(screen => screen.GetType().Name);

    private static string Showing() => OpenScreens().Any() ? "showing " + string.Join(' ', OpenScreens()) : "with no popup";

    private void Press(float seconds, Vector2 releaseAt)
    {
        var (from, began) = (Input.PointerPosition, Clock.RealTime);
        Input.SetButton(PointerButton.Primary, true);
        do
        {
            script.Frame();
            Input.PointerPosition = Vector2.Lerp(from, releaseAt, Scalar.InverseLerp(0, seconds, (float)(Clock.RealTime - began)));
        }
        while (Clock.RealTime < began + seconds);
        script.Frame();
        Input.SetButton(PointerButton.Primary, false);
    }

    /// <summary>Mostly a place where the pointer picks a collider now, on any screen; else anywhere.</summary>
    /// <returns>The place, and whether anything on screen takes the pointer now.</returns>
    private (Vector2 Place, bool Live) SomePlace()
    {
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        var anywhere = Screen.Size * new Vector2(_random.NextSingle(), _random.NextSingle());

        // Every collider the pointer picks at its middle, and what a finger finds on a grid over the screen: a collider whose middle
        // is covered may still show at its edge.
        var found = new Dictionary<Node, Vector2>();
        foreach (var root in World.FindAll<UiRoot>())
        {
            foreach (var box in root.Node.GetAllInChildren<BoxCollider>())
            {
                var point = root.WorldToScreen(box.Bounds.Center);
                if (box.IsRunning && screen.Contains(point) && Picking.At(point).Node == box.Node)
                    found.TryAdd(box.Node, point);
            }
        }
        for (var row = 0; row < GridRows; row++)
        {
            for (var column = 0; column < GridColumns; column++)
            {
                var point = Screen.Size * new Vector2((column + 0.5f) / GridColumns, (row + 0.5f) / GridRows);
                if (Picking.At(point).Node is { } node)
                    found.TryAdd(node, point);
            }
        }
        return found.Count == 0 ? (anywhere, false) : (_random.Next(10) > 0 ? found.ElementAt(_random.Next(found.Count)).Value : anywhere, true);
    }
}
