/*
 * Sets a map's grade against an effect hung on one of its markers: both stand under one panel of
 * order 3300, and the grade's own panel must have an order above the highest render queue among
 * the effect's renderers.
 */
namespace Durvik.Client.Tests;

public sealed class CoordGradeTests : UiFixture
{
    [Fact]
    public void TheFlashedGradeIsDrawnOverTheEffectsOfTheMapsMarkers()
    {
        var map = Make("Panel: { order: 3300 }");
        var marker = new Node("Action");
        marker.SetParent(map);
        var grade = ksResourceManager.Instance.LoadTemplate("CoordGrade", ksE_ASSET_BUNDLE_TYPE.UI)!.Instantiate(map);
        Host.RunFrame();

        var sword = ksEffectManager.Instance.CreateUIEffect(ksE_EFFECT_TYPE.Set_100_rate_Weapon, marker, ksCoordTarget.EFFECT_DEPTH)!;
        var swordQueue = sword.Node.GetAllInChildren<Renderer>().Max(renderer => renderer.Material.RenderQueue);
        Assert.True(grade.Require("Grade").GetInParents<Panel>()!.Order > swordQueue, "the marker's sword is drawn over the grade");
    }
}
