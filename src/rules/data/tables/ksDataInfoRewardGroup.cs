/*
 * Turns a sheet row into a reward group, works out its odds and draws rewards from it. Read
 * collects the package keys, DoAfterLoad resolves and sorts them and sums their rates, and
 * DoSubAfterLoad then fills the percentages, which need that sum. A draw goes from the group to a
 * package and from there to a line, so where one package is drawn the two chances multiply.
 */
namespace Durvik.Data;

/// <summary>What other tables name as their reward: packages, of which one is drawn or all are given.</summary>
public class ksDataInfoRewardGroup : RewardRecord
{
    public ksE_REWARD_GET_TYPE _get_type;

    /// <summary>The package keys; the rarest first once the data is loaded.</summary>
    public List<int> _reward_package = [];
    /// <summary>
    /// Sum of the package rates. It is 0 until DoAfterLoad sets it, and Percent answers 0 for a
    /// whole of 0.
    /// </summary>
    public float _total_rate;

    /// <summary>The chance of each reward line in percent. Random packages, whose lines are not shown, have no entries.</summary>
    public readonly Dictionary<int, float> _dic_acquire_rate = [];

    public override bool DoAfterLoad()
    {
        var packages = GetRewardPackageDataList();
        // The lookup drops keys that name no package, so a shorter list means that at least one is
        // missing.
        if (packages.Count < _reward_package.Count)
            return Fail($"Reward Package Not Exit!!! reward group key -{_key}");

        _total_rate = packages.Aggregate(0f, (sum, package) => sum + package._rate);
        _reward_package = [.. packages.OrderBy(package => package._rate).Select(package => package._key)];
        return true;
    }

    public override bool DoSubAfterLoad()
    {
        AcquireRate();
        return true;
    }

    public ksDataInfoRewardPackage? GetPackageData(int key) => GetRewardPackageData(key);

    public List<ksDataInfoRewardPackage> GetRewardPackageDataList() => [.. _reward_package.Select(GetPackageData).OfType<ksDataInfoRewardPackage>()];

    public List<int> GetRewardPackageList() => _reward_package;

    public ksDataInfoRewardPackage? GetRewardPackage(Random random)
    {
        var packages = GetRewardPackageDataList();
        // Draw gets the rates in the order of the list, so its answer is an index into that same
        // list; an index outside it gives null.
        return packages.ElementAtOrDefault(random.Draw(packages.Select(package => package._rate), _total_rate));
    }

    public ksDataInfoReward? GetRewardInPackage(Random random) => GetRewardPackage(random)?.GetPackageReward(random);

    /// <summary>What one opening of the group gives: a line of every package, or of one.</summary>
    public List<ksDataInfoReward> DrawRewards(Random random)
    {
        // A group of type All takes a line from each package whatever the package's rate. Draws
        // that come to null are left out, so the result can be shorter than the package list, or
        // empty.
        var lines = _get_type == ksE_REWARD_GET_TYPE.All
            ? GetRewardPackageDataList().Select(package => package.GetPackageReward(random))
            : [GetRewardInPackage(random)];
        return [.. lines.OfType<ksDataInfoReward>()];
    }

    /// <summary>
    /// A reward without an entry shows as 0.00.
    /// </summary>
    public string GetAcquireRate(int reward_key) => _dic_acquire_rate.GetValueOrDefault(reward_key).ToString("f2", CultureInfo.InvariantCulture);

    protected override void Read(SheetRow row)
    {
        _get_type = row.Enum("GetType", ksDataType.GetRewardGetType);
        foreach (var piece in row.Text("Packages").Replace(" ", "").Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            if (int.TryParse(piece, CultureInfo.InvariantCulture, out var key))
                _reward_package.Add(key);
            else
                RulesLog.Doubt($"The package \"{piece}\" is not a number");
        }
    }

    private void AcquireRate()
    {
        foreach (var package in GetRewardPackageDataList())
        {
            if (package._package_type != ksE_REWARD_PACKAGE_TYPE.None)
                continue;

            var share = _get_type == ksE_REWARD_GET_TYPE.All ? 100 : Percent(package._rate, _total_rate);
            foreach (var (rate, keys) in package._package)
            {
                // A package of rate 1 in a group total of 4 has a share of 25. Its step of rate 2
                // out of 10 with two keys gives each key 10 percent, so each gains 25 * 0.1 = 2.5.
                // A key met again adds to its sum, so the dictionary must be empty at the start.
                var linePercent = Percent(rate, package._total_rate) / keys.Count;
                foreach (var key in keys)
                    _dic_acquire_rate[key] = _dic_acquire_rate.GetValueOrDefault(key) + share * (linePercent / 100);
            }
        }
    }

    private static float Percent(float part, float whole) => whole > 0 ? part * 100 / whole : 0;
}
