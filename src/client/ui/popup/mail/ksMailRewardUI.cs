/*
 * Draws a mail's attached reward as one of three pictures: a common icon, a buff icon or a hero's
 * texture. SetData switches all three off and then turns on the one that suits the reward's type,
 * so the same component can be filled again for another mail.
 */
namespace Durvik.Client;

/// <summary>The one reward a mail carries, greyed while it cannot be taken yet.</summary>
public sealed class ksMailRewardUI : Component
{
    public const string Template = "MailRewardUI";

    private Sprite _icon_common => field ??= Node.Require<Sprite>("IconCommon");
    private Sprite _icon_abnormal => field ??= Node.Require<Sprite>("IconAbnormal");
    private Picture _texture => field ??= Node.Require<Picture>("Texture");
    private Label _count => field ??= Node.Require<Label>("Count");

    public void SetData(kswMailInfo mail)
    {
        var info = mail.attach;
        // Any time left to wait greys the reward. The collider keeps the state it has now, and
        // counts as enabled when there is none.
        ksUIManager.SetGrayColor(Node, mail.remain_time > 0, collider: Node.Get<BoxCollider>()?.Enabled ?? true);
        _texture.Grayed = mail.remain_time > 0;
        _icon_common.Node.Active = _icon_abnormal.Node.Active = _texture.Node.Active = false;

        var type = (ksE_REWARD_TYPE)info.type;
        // A count that cannot be read as a number becomes 0.
        var count = BigInt.TryParse(info.count, out var parsed) ? parsed : BigInt.Zero;
        // A single item shows no number, but goods show theirs even at 1 or 0.
        _count.Node.Active = count > 1 || ksDataUtil.ConvertGoodsType(type) != ksE_GOODS_TYPE.None;
        _count.Text = ksGameText.GetNumberShort(count);
        switch (type)
        {
            case ksE_REWARD_TYPE.Quest:
                ShowIcon(type);
                info.count = "1";
                break;
            case ksE_REWARD_TYPE.Hero:
                // An unknown hero leaves all three pictures off.
                if (ksDataManager.Instance.GetDataInfo<ksDataInfoCharacter>(info.value, ksE_DATAINFO_TYPE.Character, bError: false) is { } hero)
                {
                    _texture.Node.Active = true;
                    ksUIManager.CreateTexture(_texture, hero._icon, ksE_CREATE_TEXTRUE_OPETION.Not_Transparant);
                }

                // The label has been written already, so this does not change the number shown.
                info.count = "1";
                break;
            case ksE_REWARD_TYPE.Buff:
                if (ksDataManager.Instance.GetDataInfo<ksDataInfoBuff>(info.value, ksE_DATAINFO_TYPE.Buff, bError: false) is { } buff)
                {
                    _icon_abnormal.Node.Active = true;
                    _icon_abnormal.SpriteName = buff._icon;
                }

                break;
            default:
                ShowIcon(type);
                break;
        }
    }

    private void ShowIcon(ksE_REWARD_TYPE type)
    {
        _icon_common.Node.Active = true;
        _icon_common.SpriteName = ksDataUtil.GetRewardIcon(type);
    }
}
