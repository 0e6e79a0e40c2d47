namespace Durvik.Client.Tests;

public sealed class WorldBossLayoutTests : UiFixture
{
    /// <summary>The attack and reward buttons stand below the party rows, clear of them, and inside the panel's plate.</summary>
    [Fact]
    public void ThePanelsButtonsKeepClearOfThePartyRowsAndInsideThePlate()
    {
        var view = ksResourceManager.Instance.LoadTemplate("WorldBossInfo", ksE_ASSET_BUNDLE_TYPE.UI)!.Instantiate(UI.p_ui_root!.Child("Scene"));
        Host.RunFrame();
        var body = view.Require("Body");
        var plate = Layout.BoundsOf(body.Require("Plate"), body)!.Value;
        var rows = Layout.BoundsOf(body.Require("PartyDeckUI").Require("List"), body)!.Value;
        foreach (var button in body.Require("Buttons").Children)
        {
            var rect = Layout.BoundsOf(button, body)!.Value;
            var gap = MathF.Round(rows.Y - (rect.Y + rect.Height));
            Assert.True(gap >= 12, $"{button.Name} stands {gap} below the party rows");
            Assert.True(rect.Y >= plate.Y, $"{button.Name} hangs {plate.Y - rect.Y} below the plate");
        }
        view.DestroyNow();
    }
}
