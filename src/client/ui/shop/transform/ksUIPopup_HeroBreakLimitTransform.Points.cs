/*
 * Shows hero points and mileage as they stand, together with what transforming the chosen copies
 * would leave. RefreshPointUI passes the account's points and the selection to ShopRules.Transform
 * and writes both layers of each bar; with nothing chosen it hands over to SetDefaultPointUI.
 * AwakePoints has to run before either, because it finds the bars and labels they write to.
 */
namespace Durvik.Client;

// The preview: the points and the mileage as they stand and as the chosen copies would leave them, by the server's own rule.
public sealed partial class ksUIPopup_HeroBreakLimitTransform
{
    [Setting] private Color _changed_label_color = new(0.49f, 0.89f, 0.6f);
    [Setting] private Color _default_label_color = Color.White;

    private ksMultiProgressBar _mileage_progressbar = null!;
    private ksMultiProgressBar _point_progressbar = null!;
    private Label _mileage_label = null!, _point_label = null!, _soul_label = null!;

    private static ksAccountInfo Account => ksAccountInfo.Instance;

    private static ksOtherData Balance => ksDataManager.Instance._other_data;

    public void OnGachaMileageChanged(int value) => RefreshPointUI();

    public void RefreshPointUI()
    {
        if (_selected_heros.Count == 0)
        {
            SetDefaultPointUI();
            return;
        }

        // Both values are divisors below; the floor of 1 keeps a zero in the balance data from
        // giving the bars infinity or NaN.
        var (per, max) = (Math.Max(1, Balance._max_break_limit_transform_point), Math.Max(1, Balance._hero_gacha_max_mileage));
        var (points, mileage) = (Account.p_hero_gacha_point, Account.p_hero_gacha_mileage);
        // Each copy goes in as its grade's number with a count of 1. In the result, Points is the
        // new total, while Mileage is only the gain and is added to the present mileage below.
        var after = ShopRules.Transform(points, _selected_heros.Select(data => ((int)data._grade, 1)));

        _point_progressbar.SetValue(0, (float)points / per);
        _point_progressbar.SetValue(1, (float)after.Points / per);
        // The present points show only while the result is higher. With per at 10, going from 8 to
        // 3 hides the 0.8 layer and leaves 0.3 in view.
        _point_progressbar.SetVisible(0, points < after.Points);
        _point_label.Text = $"{Tint(_changed_label_color)}{after.Points}/{per}";

        _mileage_progressbar.SetValue(1, (float)(mileage + after.Mileage) / max);
        _mileage_progressbar.SetVisible(1, after.Mileage > 0);
        _mileage_progressbar.SetValue(0, (float)mileage / max);
        _mileage_label.Text = $"{Tint(after.Mileage > 0 ? _changed_label_color : _default_label_color)}{mileage + after.Mileage}";
        _soul_label.Text = ksGameText.GetNumberShort(after.Soul);
    }

    public void SetDefaultPointUI()
    {
        var (per, max) = (Math.Max(1, Balance._max_break_limit_transform_point), Math.Max(1, Balance._hero_gacha_max_mileage));
        _mileage_progressbar.SetValue(1, 0);
        _mileage_progressbar.SetValue(0, (float)Account.p_hero_gacha_mileage / max);
        _point_progressbar.SetValue(1, 0);
        _point_progressbar.SetValue(0, (float)Account.p_hero_gacha_point / per);
        _mileage_label.Text = $"{Tint(_default_label_color)}{Account.p_hero_gacha_mileage}";
        _point_label.Text = $"{Tint(_default_label_color)}{Account.p_hero_gacha_point}/{per}";
        _soul_label.Text = "0";
    }

    private static string Tint(Color color) => $"[{color}]";

    private void AwakePoints()
    {
        _mileage_progressbar = Node.Require<ksMultiProgressBar>(MILEAGE_PROGRESSBAR);
        _point_progressbar = Node.Require<ksMultiProgressBar>(POINT_PROGRESSBAR);
        _mileage_label = Node.Require(MILEAGE).Require<Label>("Value");
        _point_label = _point_progressbar.Node.Require<Label>("Value");
        _soul_label = Node.Require("Soul").Require<Label>("Value");
    }
}
