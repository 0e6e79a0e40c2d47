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
        var gauge = GaugeOf(ch);
        if (add)
            gauge.AddAbnormal(ab);
        else
            gauge.RemoveAbnormal(ab);

        if (ab is not ksAbnormal_Shield shield)
            return;
        if (add)
            gauge.CreateShield(shield);
        else
            gauge.RemoveShield();
    }

    public void UpdateUIAll() => Update();

    private ksUI_HP GaugeOf(ksCharacter ch) => GetInstInfo(ch) as ksUI_HP ?? Add(ch);
}
