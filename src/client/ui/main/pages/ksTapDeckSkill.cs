namespace Durvik.Client;

/// <summary>The field as a button. A tap fires the next ready set skill, and a deck slot dropped on it fires that hero's.</summary>
public sealed class ksTapDeckSkill : Component, IClickHandler, IDropHandler
{
    public void OnClick() => ksaUI.Instance?.OnTapBattle();

    public void OnDropItem(Node item)
    {
        if (ksHeroBattleDeckItemBase._is_skill_drag && item.Get<ksHeroBattleDeckItemBase>() is not null)
            item.Child(ksHeroDeckSetItemSkill.Template)?.Get<ksHeroDeckSetItemSkill>()?.OnClick();
    }
}
