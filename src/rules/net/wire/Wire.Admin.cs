/*
 * Declares the development paths and gathers them in the Admin list. A path added as a field must
 * also be added to that list by hand, or code that goes by the list will miss it. Admin is a
 * property that builds its list on each read, so it does not depend on the order in which the
 * static fields of the partial class are initialised.
 */
namespace Durvik.Net;

// Development commands. Nothing in the game sends them, and the game server answers each as a path it does not know.
public static partial class Wire
{
    /// <summary>
    /// Shares its request type with several commands below, so the path alone tells what kind of
    /// thing the number refers to.
    /// </summary>
    public static readonly WirePath<kswAdmin_Int1_Req, kswRewards_GoodsInfo> AdminAddHero = new("/durvik_addhero");
    public static readonly WirePath<kswAdmin_Int1_Req, kswRewards_GoodsInfo> AdminAddItem = new("/durvik_additem");
    public static readonly WirePath<kswAdmin_Int1_Req, kswRewards_GoodsInfo> AdminAddSkin = new("/durvik_addskin");
    /// <summary>
    /// Answers with kswBattleCharacterDead, not the goods record of the other add commands.
    /// </summary>
    public static readonly WirePath<kswAdmin_Int1_Req, kswBattleCharacterDead> AdminAddQuest = new("/durvik_addquest");
    public static readonly WirePath<kswAdmin_AddGoods_Req, kswRewards_GoodsInfo> AdminAddGoods = new("/durvik_addgoods");
    public static readonly WirePath<kswAdmin_Int1_Req, kswResult> AdminRemoveHero = new("/durvik_removehero");
    /// <summary>
    /// Has its own request but the same answer type as MapWarp and MapJump.
    /// </summary>
    public static readonly WirePath<kswAdmin_Warp_Req, kswUseWarpZone> AdminWarp = new("/durvik_warp");
    public static readonly WirePath<kswDataBaseCredential, kswResult> AdminRaidDelete = new("/durvik_raidcancel");
    public static readonly WirePath<kswDataBaseCredential, kswResult> AdminFullPower = new("/durvik_fullpower");
    public static readonly WirePath<kswDataBaseCredential, kswResult> AdminTutorial = new("/durvik_tutorial");
    public static readonly WirePath<kswDataBaseCredential, kswResult> AdminBlackHole = new("/durvik_blackhole");
    public static readonly WirePath<kswDataBaseCredential, kswDBBackuplist> AdminBackupList = new("/durvik_dbbackuplist");
    public static readonly WirePath<kswApplyDBbackup, kswResult> AdminBackupRestore = new("/durvik_dbrestore");

    /// <summary>The development paths, which a route may not answer.</summary>
    public static IReadOnlyList<WirePath> Admin =>
    [
        AdminAddHero, AdminAddItem, AdminAddSkin, AdminAddQuest, AdminAddGoods, AdminRemoveHero, AdminWarp, AdminRaidDelete,
        AdminFullPower, AdminTutorial, AdminBlackHole, AdminBackupList, AdminBackupRestore,
    ];
}
