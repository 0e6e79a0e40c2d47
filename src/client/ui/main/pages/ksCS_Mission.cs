/*
 * Forwards page calls to the content that p_cur_contents selects from _contents, which OnAwake
 * fills from child nodes. An empty slot or an index out of range gives a null Current, so calls do
 * nothing and queries answer false.
 */
namespace Durvik.Client;

public enum ksE_BATTLE_MISSION_TYPE { None, Battle, Count }

/// <summary>The page that shows the stage battle. It passes everything on to its current content, of which there is one: the battle tab.</summary>
public class ksCS_Mission : ksComponentScene
{
    private readonly ksComponentScene?[] _contents = new ksComponentScene?[(int)ksE_BATTLE_MISSION_TYPE.Count];

    public ksE_BATTLE_MISSION_TYPE p_cur_contents { get; set; } = ksE_BATTLE_MISSION_TYPE.Battle;

    public ksCS_Battle? p_cs_battle => _contents[(int)ksE_BATTLE_MISSION_TYPE.Battle] as ksCS_Battle;

    private ksComponentScene? Current => _contents.ElementAtOrDefault((int)p_cur_contents);

    public override void ChangePage(int param)
    {
        p_cs_battle?.p_show = p_cur_contents == ksE_BATTLE_MISSION_TYPE.Battle;
        Current?.ChangePage(param);
    }

    public void ChangeContentsPage(ksE_BATTLE_MISSION_TYPE type)
    {
        if (Current is { p_show: true } shown)
        {
            // The old content is closed while p_cur_contents still points at it; the new type must
            // be set before ChangePage, which reads it.
            shown.Close();
            shown.p_show = false;
        }
        p_cur_contents = type;
        ChangePage(0);
    }

    public override void Close()
    {
        Current?.Close();
        // The next visit starts on the battle tab again, whatever was current.
        p_cur_contents = ksE_BATTLE_MISSION_TYPE.Battle;
    }

    public override bool OnBack() => Current?.OnBack() ?? false;

    public override bool CheckInsertDeck(int key) => Current?.CheckInsertDeck(key) ?? false;

    public override void Toggle() => Current?.Toggle();

    protected override void OnAwake()
    {
        // The enum name is the child's name, so slot 1 looks for "Battle". A missing child leaves
        // null.
        for (var i = 0; i < _contents.Length; i++)
            _contents[i] = Node.Child(((ksE_BATTLE_MISSION_TYPE)i).ToString())?.Get<ksComponentScene>();
    }
}
