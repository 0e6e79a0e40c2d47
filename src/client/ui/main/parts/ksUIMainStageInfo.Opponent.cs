/*
 * Keeps the details of the coming opponent and draws them: league, power, name, flag and heroes.
 * FindOpponentWidgets has to run once before ShowOpponent, since it finds the widgets and makes
 * the hero cards that are reused for each opponent. SetBattleStartEnemyInfo only stores the
 * details; nothing changes on screen until ShowOpponent reads them.
 */
namespace Durvik.Client;

// Who the deck is up against.
public sealed partial class ksUIMainStageInfo
{
    private const int CardCount = 5;

    /// <summary>
    /// Filled once by FindOpponentWidgets. It holds up to CardCount cards, fewer if one could not
    /// be made, so loops go by the list and not by the constant.
    /// </summary>
    private readonly List<ksEnemyHeroItem> _enemy_card = [];
    private BattleStartEnemyInfo? _battle_start_enemy_info;
    private Node _opponent = null!;
    private Sprite _enemy_league_icon = null!;
    private Label _enemy_league_level = null!;
    private Label _enemy_league_name = null!;
    private Label _enemy_league_power = null!;
    private Label _enemy_name = null!;
    private Sprite _enemy_flag = null!;
    private Sprite _enemy_top_line = null!;
    private Sprite _enemy_bottom_line = null!;
    private Table _go_enemy_card_table = null!;

    /// <summary>The strip shows it from the next sector on.</summary>
    public void SetBattleStartEnemyInfo(BattleStartEnemyInfo? info) => _battle_start_enemy_info = info;

    public BattleStartEnemyInfo? GetBattleStartEnemyInfo() => _battle_start_enemy_info;

    private void FindOpponentWidgets()
    {
        _opponent = Node.Require("Opponent");
        _enemy_league_icon = Node.Require<Sprite>("GradeIcon");
        _enemy_league_level = Node.Require<Label>("GradeLevel");
        _enemy_league_name = Node.Require<Label>("GradeName");
        _enemy_league_power = Node.Require<Label>("EnemyPower");
        _enemy_name = Node.Require<Label>("EnemyName");
        _enemy_flag = Node.Require<Sprite>("CountryFlag");
        _enemy_top_line = Node.Require<Sprite>("Line_Top");
        _enemy_bottom_line = Node.Require<Sprite>("Line_Bottom");
        _go_enemy_card_table = Node.Require<Table>("HeroCardPos");
        for (var i = 0; i < CardCount; i++)
        {
            if (ksUIManager.CreateUI<ksEnemyHeroItem>(_go_enemy_card_table.Node, "CollectionHeroItem") is { } card)
                _enemy_card.Add(card);
        }
        // Stays hidden until ShowOpponent has details to show.
        _opponent.Active = false;
    }

    private void ShowOpponent()
    {
        // Without details the panel is hidden and its widgets keep their old contents, which are
        // overwritten before it shows again.
        _opponent.Active = _battle_start_enemy_info is not null;
        if (_battle_start_enemy_info is not { } enemy)
            return;
        ShowHeroes(enemy);
        _enemy_league_icon.SpriteName = Leagues.GetLeagueIcon(enemy.league_key);
        _enemy_league_level.Text = Leagues.GetLeagueLevel(enemy.league_key).ToString(CultureInfo.InvariantCulture);
        _enemy_league_name.Text = Leagues.GetLeagueName(enemy.league_key);
        // One colour for the league's name and both lines, so the three always match.
        _enemy_league_name.Color = _enemy_top_line.Color = _enemy_bottom_line.Color = Leagues.GetLeagueColor(enemy.league_key);
        _enemy_league_power.Text = ksUIManager.GetEmoticon(ksE_EMOTICON_TYPE.CombatPowerShort) + ksGameText.GetNumberShort(enemy.league_power);
        _enemy_name.Text = enemy.name;
        _enemy_flag.SpriteName = Flags.SpriteOf(enemy.n_flag);
    }

    private void ShowHeroes(BattleStartEnemyInfo enemy)
    {
        // Goes over the cards, not the heroes. With five cards and three heroes, cards 0 to 2 are
        // filled and 3 and 4 stay hidden; a sixth hero would have no card.
        foreach (var (index, card) in _enemy_card.Index())
        {
            // Hidden first, so that either skip below leaves no hero of an earlier opponent on the
            // card.
            card.Node.Active = false;
            if (index >= enemy.enemy_hero.Count)
                continue;
            var hero = enemy.enemy_hero[index];
            // A hero whose key has no character data leaves its card hidden, and the loop goes on
            // with the next.
            if (ksDataManager.Instance.GetDataInfo<ksDataInfoCharacter>(hero.key, ksE_DATAINFO_TYPE.Character) is not { } row)
                continue;
            card.Node.Active = true;
            card.SetData(new ksCHDataInfo(row, true, 0, 0, 0, 0, (ksE_GRADE)hero.grade, 0), ksCollectionHeroListItem.ksE_EVENT_TYPE.None, null, true, false);
        }
        // Laid out last, once it is settled which cards show.
        _go_enemy_card_table.Reposition();
    }
}
