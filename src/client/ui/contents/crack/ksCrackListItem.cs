namespace Durvik.Client;

/// <summary>One crack of the board: its corner of the picture, the heroes used in it, and a mark once it has been explored.</summary>
public sealed class ksCrackListItem : Component, IClickHandler
{
    private Node _go_complete => field ??= Node.Require("CompleteInfo");
    private Node _go_count_info => field ??= Node.Require("CountInfo");
    private Picture _tex_bg => field ??= Node.Require<Picture>("Texture");

    public int p_crack_index { get; set; }

    public void SetData()
    {
        Node.Active = true;
        var board = ksPlayerInfo.Instance._crack;
        if (board.GetCrack(p_crack_index) is not { } crack)
            return;
        ksUIManager.CreateTexture(_tex_bg, board._data_info?._BG ?? "", ksE_CREATE_TEXTRUE_OPETION.Not_Transparant);
        _tex_bg.Uv = ksCrackList.GetBGRect(crack._data?._start_index ?? p_crack_index);
        _go_complete.Active = crack._used_hero_count > 0;
        ksUIManager.SetUILabel(_go_count_info, "Label", CountText(crack._used_hero_count, ksDataManager.Instance._other_data._crack_use_hero_count));
    }

    /// <summary>A full crack shows its limit in red before the slash, never a count above it.</summary>
    public static string CountText(int used, int limit) => used < limit ? $"{used}/{limit}" : $"[ff0000]{limit}[-]/{limit}";

    public void OnClick()
    {
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.Button);
        ksNetManager.Instance.m_web_crack.GetCrackRewards(p_crack_index);
    }

    protected override void OnAwake()
    {
        ksUIManager.SetUILabel(Node, "CrackDoLabel", ksGameText.GetText("GT_Do_Crack"));
        Node.Active = false;
    }
}
