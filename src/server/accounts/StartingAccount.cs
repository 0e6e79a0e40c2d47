using YamlDotNet.Core;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Durvik.Server;

/// <summary>What a new account owns, as the content says, or as the file of a scripted run says in its place.</summary>
public sealed class StartingAccount
{
    public int League { get; init; } = 1;

    public long LeaguePower { get; init; }

    /// <summary>Unless it is given, the rewards of the leagues up to <see cref="League"/> count as taken.</summary>
    public int? NextLeagueReward { get; init; }

    public int Km { get; init; }

    public Dictionary<ksE_GOODS_TYPE, string> Goods { get; init; } = [];

    /// <summary>The first five are the battle deck.</summary>
    public List<HeroEntry> Heroes { get; init; } = [];

    public List<ItemEntry> Items { get; init; } = [];

    public List<int> Skins { get; init; } = [];

    /// <summary>Seconds left, by buff key.</summary>
    public Dictionary<int, int> Buffs { get; init; } = [];

    /// <summary>The levels of completed groups, by group key.</summary>
    public Dictionary<int, int> HeroGroups { get; init; } = [];

    /// <summary>The keys of the tutorials counted as done: a list, or "all" for every tutorial that can run.</summary>
    public object? Tutorials { get; init; }

    public List<MailEntry> Mails { get; init; } = [];

    /// <summary>A name the player has chosen already.</summary>
    public string? Nickname { get; init; }

    /// <summary>Whether this month's pass is bought.</summary>
    public bool SeasonPass { get; init; }

    /// <summary>Deeds counted already for the lasting achievements.</summary>
    public Dictionary<ksE_ACHIEVEMENT_TYPE, int> Achievements { get; init; } = [];

    /// <summary>The highest black hole stage counted as cleared.</summary>
    public int BlackHoleCleared { get; init; }

    /// <summary>Personal packages offered already, each in its group's current period, so that they do not open again.</summary>
    public List<int> Offered { get; init; } = [];

    /// <summary>Reads the file and tries it out, so that a mistake in it stops the start and not some later sign-in.</summary>
    public static StartingAccount Load(string path)
    {
        try
        {
            var yaml =
                new DeserializerBuilder().WithNamingConvention(CamelCaseNamingConvention.Instance).WithDuplicateKeyChecking().Build();
            var start = yaml.Deserialize<StartingAccount?>(File.ReadAllText(path)) ?? new StartingAccount();
            start.Create(ClockReading.Held(DateTimeOffset.UnixEpoch), new Random(0));
            return start;
        }
        catch (Exception error) when (error is YamlException or Refusal or FormatException)
        {
            throw new StartException($"{path}: {(error is YamlException ? error : error.Message)}", error);
        }
    }

    public Account Create(ClockReading clock, Random random)
    {
        var account = new Account
        {
            League = new() { Number = League, Power = LeaguePower, NextReward = NextLeagueReward ?? League + 1, Km = Km },
            Honor = new() { Grade = League, PaidUntil = clock.Time },
            Heroes = new() { Groups = new(HeroGroups) },
            Items = new() { Slots = GameData.Balance._start_inventory_count },
            Tutorials = new() { Completed = CompletedTutorials() },
            Profile = { Name = Nickname },
            Achievements = new AchievementState { Deeds = new(Achievements) },
        };
        account.BlackHole.Cleared = Math.Clamp(BlackHoleCleared, 0, GameData.Balance._max_black_hole);
        account.Time = account.Time.At(clock);

        var player = new Player(0, account, random);
        QuestProgress.Current(player).Pass.Paid = SeasonPass;
        Heroes.ForEach(hero => hero.GrantTo(player));
        Items.ForEach(item => item.GrantTo(player));
        Skins.ForEach(skin => player.Grant(ksE_REWARD_TYPE.HeroSkin, skin, 1));
        foreach (var (goods, count) in Goods)
        {
            player.Grant(goods, BigInt.Parse(count));
        }

        foreach (var (buff, seconds) in Buffs)
        {
            player.Grant(ksE_REWARD_TYPE.Buff, buff, seconds);
        }

        foreach (var mail in Mails.SelectMany(mail => Enumerable.Repeat(mail, mail.Copies)))
        {
            player.Post(mail.Title, mail.Type, mail.Key, BigInt.Parse(mail.Count), TimeSpan.FromSeconds(mail.Wait));
        }

        Offered.ForEach(package => PrivateOfferRoutes.MarkOffered(player, package));

        // What the account starts with was not gained in play, so no goal of the first day counts it.
        account.Achievements.Day.Progress.Clear();
        account.Achievements.Month.Progress.Clear();
        TutorialQuest.Deal(account);
        DeckRoutes.SetDeck(
            account,
            ksE_DECK_TYPE.Battle,
            [.. account.Heroes.Owned.Keys.Concat(new int[Account.DeckSize]).Take(Account.DeckSize)]);
        return account;
    }

    private List<int> CompletedTutorials() => Tutorials switch
    {
        null => [],
        "all" => [.. Enumerable.Range(TutorialRoutes.FirstKey, TutorialRoutes.LastKey).Where(key => TutorialRoutes.ActiveRow(key) is not null)],
        IEnumerable<object> keys => [.. keys.Select(key => int.Parse($"{key}", CultureInfo.InvariantCulture)).Distinct()],
        var other => throw new FormatException($"tutorials: {other} is neither a list of keys nor all"),
    };

    public sealed class HeroEntry
    {
        public int Key { get; init; }

        public int Level { get; init; } = 1;

        /// <summary>Unless it is given, the grade the hero is born with.</summary>
        public ksE_GRADE? Grade { get; init; }

        public int BreakLimit { get; init; }

        public int Copies { get; init; } = 1;

        public void GrantTo(Player player)
        {
            player.Grant(ksE_REWARD_TYPE.Hero, Key, Copies);
            var hero = player.Account.Heroes.Require(Key);
            hero.Level = hero.TopLevel = Level;
            hero.Grade = (int?)Grade ?? hero.Grade;
            hero.BreakLimit = BreakLimit;
        }
    }

    public sealed class MailEntry
    {
        public string Title { get; init; } = "";

        public ksE_REWARD_TYPE Type { get; init; }

        public int Key { get; init; }

        public string Count { get; init; } = "0";

        /// <summary>Seconds until its reward can be taken.</summary>
        public int Wait { get; init; }

        /// <summary>How many such mails, which saves a long list in a test's account.</summary>
        public int Copies { get; init; } = 1;
    }

    public sealed class ItemEntry
    {
        public int Key { get; init; }

        public int Level { get; init; } = 1;

        public int Count { get; init; } = 1;

        /// <summary>The equipment set it is placed in, from 1.</summary>
        public int Set { get; init; }

        public int SetLevel { get; init; } = 1;

        public bool Locked { get; init; }

        public void GrantTo(Player player)
        {
            var account = player.Account;
            var granted = player.Grant(ksE_REWARD_TYPE.Item, Key, Count);
            foreach (var item in account.Items.Owned.TakeLast(granted.Count))
            {
                var fits =
                    Set is > 0 and <= Account.DeckSize && account.Items.OfSet(Set).All(worn => worn.Data._item_type != item.Data._item_type);
                Refusal.Unless(Set == 0 || fits, $"Set {Set} has no room for item {Key}");
                (item.Level, item.Set, item.SetLevel, item.IsLocked) = (Level, Set, SetLevel, Locked);
            }
        }
    }
}
