namespace Durvik.Pack;

/// <summary>Loads the texts and tables as the game does, and lays each complaint at the row that was being loaded.</summary>
internal static class LoadCheck
{
    public static List<Problem> Run(ContentPack pack, out bool loaded)
    {
        List<Problem> problems = [];
        var (error, doubt) = (RulesLog.Error, RulesLog.Doubt);
        void BlameOn(Func<Place> place) => RulesLog.Error = RulesLog.Doubt = message => problems.Add(place().Problem(message));
        try
        {
            var sources = pack.Sources;
            BlameOn(() => new Place("content/texts"));
            var startTexts = pack.Bundles[PackFiles.Builtin].FindFile(PackFiles.StartText(Sources.English))!.Bytes;
            if (!ksGameText.Instance.ReloadText(startTexts, pack.Files[PackFiles.GameText(Sources.English)], out var textError))
                RulesLog.Error(textError);

            // Only the balance settings are checked as a whole, with no row under way.
            BlameOn(() => PlaceOf(ksDataManager.Instance.CurrentRow, sources.Tables) ?? sources.Tables[nameof(ksE_DATAINFO_TYPE.OtherDataList)].Place);
            loaded = ksDataManager.Instance.LoadData(pack.Files.GetValueOrDefault);

            BlameOn(() => PlaceOf(PromotionData.Instance.CurrentRow, sources.Promotions) ?? new Place("content/promotion"));
            PromotionData.Instance.LoadData(pack.Files[PackFiles.Promotions]);
            return problems;
        }
        finally
        {
            (RulesLog.Error, RulesLog.Doubt) = (error, doubt);
        }
    }

    private static Place? PlaceOf<TKind>((TKind Kind, int Key)? row, OrderedDictionary<string, Table> file) where TKind : struct, Enum =>
        row is var (kind, key) ? file[kind.ToString()].Rows[key].Place : null;
}
