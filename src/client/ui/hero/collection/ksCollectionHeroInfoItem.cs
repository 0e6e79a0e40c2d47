/*
 * Draws one cell of a group row and reports taps on it. SetData compares the member with the
 * player's heroes and with the group's record, and OnClick hands the stored key to the callback
 * given there.
 */
namespace Durvik.Client;

/// <summary>A member of a hero group: grey until it is owned, and with the copies that the group's next level needs.</summary>
public sealed class ksCollectionHeroInfoItem : Component, IClickHandler
{
    private static readonly Color Unowned = new(0.5f, 0.5f, 0.5f, 1);

    private int _key;
    private Action<int>? _cb;

    private Picture _icon => field ??= Node.Require<Picture>("Icon");
    private Sprite _bg => field ??= Node.Require<Sprite>("BG");
    private Node _go_HeroCountInfo => field ??= Node.Require("HeroCountInfo");
    private Label _lblHeroCountInfo => field ??= Node.Require<Label>("lblHeroCountInfo");

    /// <param name="cb">Told the hero's key on a tap.</param>
    public void SetData(ksDataInfoCharacterGroupList? member, Action<int>? cb)
    {
        (_key, _cb) = (member?._characterKey ?? 0, cb);
        // An absent member becomes key 0, which hides the cell.
        Node.Active = _key != 0;
        if (member is null || ksDataManager.Instance.GetDataInfo<ksDataInfoCharacter>(_key, ksE_DATAINFO_TYPE.Character) is not { } data)
            return;

        var hero = ksPlayerInfo.Instance.GetCharacterBaseInfo(_key);
        ksUIManager.CreateTexture(_icon, ksDataUtil.GetHeroIcon(data)).Grayed = hero is null;
        _bg.Color = hero is null ? Unowned : ksDataUtil.GetGradeBGColor(data._grade);

        var group = ksPlayerInfo.Instance.GetHeroGroupInfo(member._groupKey);
        // The copies are shown only between completing the group and reaching its last level.
        _go_HeroCountInfo.Active = group is { is_complete: true, level_state: not ksE_HERO_GROUP_LEVEL_STATE.MaxLevel };
        // A hero not owned counts as 0 copies. With 2 of 5 the 2 gets a colour tag; with 5 of 5
        // the text stays plain.
        var (owned, needed) = (hero?._have_count ?? 0, member.GetLevelUpCost(group?.level ?? 0));
        _lblHeroCountInfo.Text = owned < needed ? $"[FF6969FF]{owned}[-]/{needed}" : $"{owned}/{needed}";
    }

    public void OnClick() => _cb?.Invoke(_key);
}
