namespace Durvik.Client;

/// <summary>A monster's skill under its picture; a tap tells what it does.</summary>
public sealed class ksSkillIcon : Component, IClickHandler
{
    public const string Template = "SkillIcon";

    public ksDataInfoSkill? data;

    public void SetData(ksDataInfoSkill skill)
    {
        data = skill;
        Node.Active = skill._icon_name.Length > 0;
        Node.Require<Sprite>("Icon").SpriteName = skill._icon_name;
    }

    public void OnClick()
    {
        if (data is not null)
            ksUIManager.Instance.p_tooltip.Show(true, ksGameText.GetText(data._desc));
    }
}
