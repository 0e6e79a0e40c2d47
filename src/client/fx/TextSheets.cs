namespace Durvik.Client;

public static class TextSheets
{
    /// <summary>The trimmed cells of a text sheet of the game data bundle, without the rows that lack one; null when there is no such sheet.</summary>
    /// <param name="missingError">Logged when the file was read but holds no sheet.</param>
    public static List<string[]>? ReadTextRows(this ksDataLoader loader, string fileName, string missingError, params string[] columns)
    {
        if (!loader.LoadText(fileName, ksResourceManager.Instance.LoadText(fileName)))
            return null;
        if (loader.FindSheet(fileName) is not { } sheet)
        {
            Log.Error(missingError);
            return null;
        }

        List<string[]> rows = [];
        foreach (var row in sheet.Rows())
        {
            var cells = Array.ConvertAll(columns, column => row.Text(column).Trim());
            if (row.Ok)
                rows.Add(cells);
        }
        return rows;
    }
}
