/*
 * Checks which files the client fetches, which it keeps and what it does when one is wrong. The
 * bundle tests point Storage.BuiltIn at an altered copy of the installed pack before the first
 * step, then boot and read the requests; Restart shows whether a fetched file was stored. The last
 * two tests hold the boot still and call the download and promotion managers directly, so that
 * only their own traffic counts.
 */
using Durvik.Rules.Tests;

namespace Durvik.Client.Tests;

public sealed class DownloadTests : GameFixture
{
    private const string Changed = "gamedata.bundle";
    private const string FetchChanged = "GET /content/" + Changed;

    /// <summary>
    /// Evaluated anew at each use, so after Restart it holds the new boot's requests only; HEAD
    /// requests are included.
    /// </summary>
    private IEnumerable<string> BundleRequests => Requests.Where(request => request.EndsWith(Bundle.Extension));

    [Fact]
    public void OnlyAChangedBundleIsFetchedAndOnlyOnceThePlayerAgrees()
    {
        InstallOlderPack();
        Game.Do($"until {Box} MB", "tap CloseButton", "quits");
        Assert.DoesNotContain(FetchChanged, Requests);

        Restart();
        Game.Do($"until {Box} MB", "tap OKButton", "signed-in");
        // The manifest shows which bundle differs, HEAD asks about it without its content, and GET
        // follows once the player agrees.
        Assert.Equal(["GET /content/AssetBundles.bundle", "HEAD /content/" + Changed, FetchChanged], BundleRequests);
        // Only the installed older bundle holds this asset, so its absence shows that the fetched
        // one took its place.
        Assert.Null(Assets.Find<TextAsset>("Older"));

        Restart();
        Game.Do("signed-in");
        Assert.Equal(["GET /content/AssetBundles.bundle"], BundleRequests);
        Assert.Null(Assets.Find<TextAsset>("Older"));
    }

    [Theory]
    [InlineData(200)]
    [InlineData(404)]
    public void AWrongOrRefusedBundleIsNotKeptAndIsAskedForAgain(int status)
    {
        InstallOlderPack();
        // With 200 the body is a readable bundle whose hash does not match the manifest; with 404
        // the same body must be ignored for its status. Either way the game goes on with the
        // installed bundle.
        Forge(FetchChanged, () => new HttpReply(status, new Bundle().Add("Wrong.txt", "").ToBytes()));
        Game.Do($"until {Box} MB", "tap OKButton", "signed-in");
        Assert.NotNull(Assets.Find<TextAsset>("Older"));
        Assert.Empty(Directory.GetFiles(ksLocalFileManager.GetLocalPath(), "*.bundle"));

        Restart();
        Game.Do($"until {Box} MB");
    }

    [Fact]
    public void ABundleThatLoadsFromNowhereStopsTheBoot()
    {
        CopyPack();
        // The manifest in the copy is left alone, so no download is offered that could replace the
        // broken bundle.
        File.WriteAllText(Path.Combine(Storage.BuiltIn, "sound.bundle"), "no zip");
        Game.Do($"until {Box} could not be read", "tap CenterButton", "quits");
    }

    [Fact]
    public void AStoredVersionVouchesForItsOwnFileOnly()
    {
        Game.Do("signed-in");
        // The first boot stored a version for the English text only. That number must not make
        // this German file pass as current, though both texts come from the same server.
        File.WriteAllText(ksLocalFileManager.PathOf("GameText_DEU.bytes"), "left over from an older version");
        ksUserConfig.SaveLanguageType(ksE_LANGUAGE_TYPE.DEU);
        Restart();
        Game.Do("signed-in");
        Assert.Equal(["GET /content/GameText_DEU.bytes"], Requests.Where(request => request.EndsWith(".bytes")));
    }

    [Fact]
    public void JobsRunOneAtATimeAndAStalledOneFails()
    {
        Game.Do("until Logo");
        // Without the start scene the boot sends nothing more, and the request list shows the two
        // jobs alone.
        World.Find("StartScene")!.DestroyNow();
        var downloads = ksDownloadManager.Init();
        List<string> ended = [];
        Traffic.Clear();
        Forge("GET /slow", () => null);
        foreach (var name in (string[])["slow", "ip"])
            downloads.AddDown(new ksDownInfo("key", name, "1", $"{ksVersionInfo._GATEWAY_URL}/{name}", true, (info, error) => ended.Add($"{name} {error}")));
        Game.Do("wait 1");
        downloads.DownStart();
        Game.Do("wait 1");
        // Nothing was sent before DownStart, and the second job waits while the first is
        // unanswered.
        Assert.Equal(["GET /slow"], Requests);

        Game.Do("wait 31");
        // The silent job is given up within about 32 seconds of the start, and its failure does
        // not hold back the next.
        Assert.Equal(["slow True", "ip False"], ended);
        // The error key outlasts the later success; only a new Init clears it.
        Assert.Equal(ksDownloadManager.ErrorKey, downloads.p_error_key);
        Assert.Equal("", ksDownloadManager.Init().p_error_key);
    }

    [Fact]
    public void PromotionsSurviveAFailedUpdateAndTheirPicturesStayInTheirFolder()
    {
        Device.Current = Device.Current with { Country = "kr" };
        // The terms box holds the boot here, so it does not mix its own downloads with the
        // promotion's.
        Game.Do("until UIG_TOS");
        var promotions = ksCommonPromotionManager.Instance;
        // A picture lies beside the promotion file; any other address is refused, a full one too.
        Forge("GET /content/banner.png", () => new HttpReply(200, Texture.White.ToPng()));
        var elsewhere = ksVersionInfo._GATEWAY_URL + "/elsewhere.png";
        // Only the first picture is a plain image name. The others are a full address, names that
        // climb out of the folder or hold a path, and names that are no image or belong to the
        // game's own files.
        Update("2", new HttpReply(200, PromotionFile("banner.png", elsewhere, "TOS", "..", "a\\..\\b.png", "ui.bundle", "GameData_Client.bytes")));
        Assert.Equal("GET /content/banner.png", Assert.Single(Requests, request => request.StartsWith("GET /") && request.EndsWith(".png") && !request.Contains("/Promo_")));
        Assert.NotNull(ksDownloadManager.Instance!.GetDownloadTexture("BANNER.png"));

        foreach (var failure in (HttpReply[])[new(500, []), new(200, [1, 2, 3])])
        {
            // A refused file and an unreadable one must both leave version 2 in memory and in the
            // stored record.
            Update("3", failure);
            Assert.Equal(("2", "2"), (promotions.p_version, ksPrevLocalPromotionTextureInfo.GetPrevInfo()!._ver));
            // Key 1 stays. Key 2 has no time remaining, and key 99 has no row in the file, whose
            // keys run from 1 to 7.
            promotions.SetShopInfos([new() { key = 1, remain_time = 60 }, new() { key = 2 }, new() { key = 99, remain_time = 60 }]);
            Assert.Equal(1, Assert.Single(promotions.shop_infos)._shop_key);
        }

        // The shop's version check leads to the same download, and only then to the new sale list.
        Forge("GET /moved/" + PackFiles.Promotions, () => new HttpReply(200, PromotionFile("other.png")));
        ksNetManager.Instance.m_web_shop.ResponsePublicPromotionVerCheck(new()
        {
            game_data_shop_promotion_version = "3",
            game_data_shop_promotion_url = ksVersionInfo._GATEWAY_URL + "/moved/",
            public_shop_infos = [new() { key = 1, remain_time = 60 }],
        });
        Game.Script.Until(() => promotions.p_version == "3", () => "the new version has not loaded");
        // Key 1 now means the first row of the new file, so the picture's name shows which file
        // the sale list was matched against.
        Assert.EndsWith("other.png", Assert.Single(promotions.shop_infos)._image_name);
        // The new version no longer names this picture, so its copy is removed.
        Assert.False(File.Exists(ksLocalFileManager.PathOf("banner.png")));

        void Update(string version, HttpReply reply)
        {
            var answered = false;
            Forge("GET /content/" + PackFiles.Promotions, () => reply);
            promotions.DownloadData(version, () => answered = true);
            // The callback and the manager's own completion are both awaited, so no download is
            // still running when the caller checks the result.
            Game.Script.Until(() => answered && ksDownloadManager.Instance!.p_complete_web_down, () => "the download has not ended");
        }
    }

    private static byte[] PromotionFile(params string[] pictures)
    {
        const string Header = "Key:int,ImgURL:string,RewardGroupKey:int,BuyType:string=Carat,BuyValue:int,BuyCount:int,PriceDescValue:float,"
            + "ProductID:string,ProductType:string,Name_Kor:string,Name_Eng:string\n";
        var rows = pictures.Select((name, index) => $"{index + 1},{name}\n");
        // Packing a CSV row by row through the content tools gives bytes in the form the client
        // reads. Rows fill only the key, counted from 1, and the picture.
        using var content = new ContentFolder().With("promotion/ShopPromotion.csv", Header + string.Concat(rows));
        return content.Pack().Files[PackFiles.Promotions];
    }

    private static void CopyPack()
    {
        var folder = Directory.CreateDirectory(InHome("installed")).FullName;
        foreach (var file in Directory.GetFiles(Storage.BuiltIn, "*.bundle"))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        // Switched only after copying, as the loop reads from the former folder. From here on
        // tests change the copy and not the pack other tests use.
        Storage.BuiltIn = folder;
    }

    /// <summary>Leaves the game with a pack that differs from its server's in one bundle.</summary>
    private static void InstallOlderPack()
    {
        CopyPack();
        static string PathOf(string name) => Path.Combine(Storage.BuiltIn, name);
        File.WriteAllBytes(PathOf(Changed), Bundle.FromBytes(File.ReadAllBytes(PathOf(Changed))).Add("Older.txt", "").ToBytes());
        // Hashed after the bundle was altered, so the manifest agrees with the installed files and
        // differs from the server's in that one line.
        var hashes = PackFiles.Bundles.Select(name => $"{name} {PackFiles.Hash(File.ReadAllBytes(PathOf(name + Bundle.Extension)))}");
        File.WriteAllBytes(PathOf(PackFiles.Manifest), new Bundle().Add(PackFiles.ManifestAsset, string.Join('\n', hashes)).ToBytes());
    }
}
