namespace Durvik.Client;

/// <summary>The HP gauges. A fighter that is asked about and has none gets one.</summary>
public sealed class ksGageUIManager(Node? parent, int batch, string template) : ksUIInstantManager(parent, batch, template)
{
    public ksUI_HP Add(ksCharacter ch)
    {
        var gauge = (ksUI_HP)Take();
        gauge.SetData(ch);
        gauge.Show(true);
        gauge.SetPosition();
        return gauge;
    }

    public void UpdateUI(ksCharacter ch) => GaugeOf(ch).UpdateUI();

    /// <summary>Adds or removes the icon of a status effect, and with a shield its bar.</summary>
    public void UpdateUI(ksCharacter ch, ksAbnormal ab, bool add)
    {
        // Effects also end on those who have fallen or left, and must not bring their gauges back.
        if (add)
            GaugeOf(ch).AddAbnormal(ab);
        else
            (GetInstInfo(ch) as ksUI_HP)?.RemoveAbnormal(ab);
    }

    public void UpdateUIAll() => Update();

    private ksUI_HP GaugeOf(ksCharacter ch) => GetInstInfo(ch) as ksUI_HP ?? Add(ch);
}
