/*
 * Instantiates a warp point's row and writes ten region names into it, in each language in turn.
 * Faulty names are gathered rather than asserted one by one, so a single failure lists each region
 * that needs work.
 */
namespace Durvik.Client.Tests;

public sealed class WarpPointLayoutTests : UiFixture
{
    /// <summary>A warp point on the map names its region and km beside the lock of a point not reached; Thai "สนธยาอันยาวนาน" ran under it.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryRegionsNameStaysClearOfTheLockAndReadsAtTheFloorOrLarger(ksE_LANGUAGE_TYPE language) => InLanguage(language, () =>
    {
        var point = ksResourceManager.Instance.LoadTemplate("RewardMissionInfoItem", ksE_ASSET_BUNDLE_TYPE.UI)!.Instantiate(UI.p_ui_root!.Child("Scene"));
        var (desc, lockIcon) = (point.Require<Label>("Desc"), point.Require("LockIcon"));
        var faults = new List<string>();
        for (var region = 1; region <= 10; region++)
        {
            // The same km goes with each region, so only the region's name changes the length of
            // the line.
            var km = ksGameText.Format("GT_Sector", ("n", ksGameText.GetNumberLong(35001)));
            desc.Text = ksGameText.Format("GT_SectorNameWithSector", ("r", ksGameText.GetText($"GT_Region_{region}")), ("n", km));
            // Label and lock are separate nodes, so both rectangles are brought to world space
            // before they are intersected.
            var letters = desc.TextRect.Transformed(desc.Node.LocalToWorld);
            var lockRect = Layout.BoundsOf(lockIcon, lockIcon)!.Value.Transformed(lockIcon.LocalToWorld);
            if (!letters.Intersect(lockRect).IsEmpty || desc.Overflows || desc.ShrunkBelow(Floor))
                faults.Add($"\"{desc.PlainText}\" at {desc.FittedFontSize}");
        }
        Assert.Empty(faults);
    });
}
