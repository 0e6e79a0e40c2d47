namespace Durvik.Server;

/// <summary>The game's tables, read from the same files that the client downloads. A key that a request made up is refused.</summary>
public static class GameData
{
    public static ksDataManager Tables => ksDataManager.Instance;

    public static ksOtherData Balance => Tables._other_data;

    public static void Load(string contentFolder)
    {
        byte[] Read(string name) => File.ReadAllBytes(Path.Combine(contentFolder, name));

        // Rows look their names up as they load. The server has no start texts, so these begin the table.
        var english = Read(PackFiles.GameText(nameof(ksE_LANGUAGE_TYPE.ENG)));
        if (!ksGameText.Instance.LoadStartText(english, out _) || !Tables.LoadData(Read))
        {
            throw new StartException($"The game data in {contentFolder} cannot be loaded.");
        }

        Forge.Load(contentFolder);

        // Without its promotion file the server still serves the game; it only has no package on sale.
        if (!PromotionData.Instance.LoadData(Read(PackFiles.Promotions)))
        {
            RulesLog.Error($"The promotion data in {contentFolder} cannot be loaded; no package is on sale");
        }

        try
        {
            MailTitles.Load(contentFolder);
            CouponRoutes.Load(contentFolder);
            GameNotices.Load(contentFolder);
        }
        catch (Exception error) when (error is FormatException or System.Text.Json.JsonException or KeyNotFoundException)
        {
            throw new StartException($"The server files in {contentFolder} cannot be read: {error.Message}");
        }

        WorldBossBestRewards.Load(contentFolder);
    }

    public static T Row<T>(int key, ksE_DATAINFO_TYPE kind) where T : ksDataInfoBase =>
        Tables.GetDataInfo<T>(key, kind, bError: false) ?? throw new Refusal($"There is no {kind} {key}");

    public static ksDataInfoCharacter Character(int key) => Row<ksDataInfoCharacter>(key, ksE_DATAINFO_TYPE.Character);

    public static ksDataInfoItem Item(int key) => Row<ksDataInfoItem>(key, ksE_DATAINFO_TYPE.Item);

    public static ksDataInfoCharacterSkin Skin(int key) => Row<ksDataInfoCharacterSkin>(key, ksE_DATAINFO_TYPE.CharacterSkin);
}
