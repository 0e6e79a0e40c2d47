/*
 * Measures the world boss panel and its party rows after one frame of layout, to prove that
 * buttons overlap neither rows, hero slots nor texts. Each test brings the rectangles it compares
 * into the space of one common node, the panel's body or the row itself. Y grows upwards there, so
 * a rectangle's Y is its lower edge.
 */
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
            // From the button's upper edge to the lower edge of the rows. With rows at 100 and a
            // button from 50 to 88 the gap is 12, the least allowed; an overlap comes out
            // negative. Rounding keeps a fraction of a unit from failing it.
            var gap = MathF.Round(rows.Y - (rect.Y + rect.Height));
            Assert.True(gap >= 12, $"{button.Name} stands {gap} below the party rows");
            Assert.True(rect.Y >= plate.Y, $"{button.Name} hangs {plate.Y - rect.Y} below the plate");
        }
        view.DestroyNow();
    }

    /// <summary>A party row's refresh button stands clear of its five hero slots and of the row's texts, inside the row.</summary>
    [Fact]
    public void APartyRowsRefreshButtonKeepsClearOfItsSlots()
    {
        var row = ksUIManager.CreateUI<ksWorldBossPartyDeckItem>(UI.p_ui_root!.Child("Scene"), "PartyDeckItem")!.Node;
        var button = row.Require(ksPartyDeckItem.BTN_RESET);
        // Switched on by hand, so that the test does not depend on a party state that would show
        // it.
        button.Active = true;
        // The texts are filled in before the frame runs, because their letters are measured below.
        ksUIManager.SetUILabel(row, "TitleLabel", "Party: Left Arm");
        ksUIManager.SetUILabel(row, "PartyAccuracyValue", "Accuracy: 100%");
        Host.RunFrame();
        var rect = Layout.BoundsOf(button, row)!.Value;
        var inside = Layout.BoundsOf(row, row)!.Value;
        Assert.True(inside.Contains(rect), $"the refresh button {rect} runs out of its row {inside}");
        var others = row.Require(ksPartyDeckItem.DECK_INFO).Children.Append(row.Require("TitleLabel")).Append(row.Require("PartyAccuracyValue"));
        // A label counts by the letters it draws, as its box may reach under the button with
        // nothing in it. The letters go from label space to world and then to row space to be
        // comparable. A child without bounds is passed over.
        var struck = others.Where(other => Layout.BoundsOf(other, row) is { } place && (other.Get<Label>() is { } label
            ? label.LetterRect.Transformed(label.Node.LocalToWorld).Transformed(row.WorldToLocal) : place).Overlaps(rect)).Select(other => other.Name);
        Assert.Empty(struck);
        row.DestroyNow();
    }
}
