/*
 * Lays out tables and texts as bytes through three helpers: Write supplies the stream, PutEach
 * puts a count before a list, and Put writes single values. No type marks or field names are added
 * around the values, so a reader must know the order and the types. Reordering or retyping a Put
 * call therefore changes the file format.
 */
using System.Text;

namespace Durvik.Pack;

/// <summary>Writes the binary files the game downloads. All are little-endian, with strings as a count of UTF-16 units and the units.</summary>
public static class DataFiles
{
    /// <summary>The game data file and the promotion file are a version followed by their sheets.</summary>
    public static byte[] Versioned(string version, byte[] sheets) => [.. Write(file => file.Put(version)), .. sheets];

    /// <summary>Sheets are stored column by column, and every cell carries the key of its row.</summary>
    public static byte[] Sheets(IEnumerable<Table> tables) => Write(file => file.PutEach([.. tables], table =>
    {
        file.Put(table.Name);
        // A table of 2 columns and 3 rows gives its name, the count 2, then for each column its
        // name, its type, the count 3 and three pairs of key and cell. Each row key is thus
        // written twice.
        file.PutEach(table.Columns.Values, column =>
        {
            file.Put(column.Name, (int)column.Type);
            file.PutEach(table.Rows.Values, row => file.Put(row.Key, row[column]));
        });
    }));

    public static byte[] Coordinates(Table maps, Table targets) => Write(file => file.PutEach(maps.Rows.Values, map =>
    {
        file.Put(map.Key, map.Get<string>("Background"), map.Get<int>("SizeX"), map.Get<int>("SizeY"));
        file.Put(map.Get<float>("RectX"), map.Get<float>("RectY"), map.Get<float>("RectW"), map.Get<float>("RectH"));
        // The matches are gathered into a list first, because PutEach writes their count ahead of
        // them.
        file.PutEach(
            [.. targets.Rows.Values.Where(target => target.Get<int>("CoordKey") == map.Key)],
            target => file.Put(target.Get<int>("Index"), target.Get<string>("Keyword"), target.Get<float>("Size"), target.Get<int>("PosX"), target.Get<int>("PosY")));
    }));

    public static byte[] Texts(List<(string Key, string Text)> texts) => Write(file => file.PutEach(texts, text => file.Put(text.Key, text.Text)));

    private static byte[] Write(Action<BinaryWriter> fill)
    {
        using var bytes = new MemoryStream();
        using var file = new BinaryWriter(bytes);
        fill(file);
        return bytes.ToArray();
    }

    private static void PutEach<T>(this BinaryWriter file, IReadOnlyCollection<T> items, Action<T> put)
    {
        file.Write(items.Count);
        foreach (T item in items)
            put(item);
    }

    /// <summary>
    /// The runtime type of a value sets its width: 4 bytes for int and float, 8 for long, 1 for
    /// bool. Anything else is cast to string and throws if it is not one, which is why an enum must
    /// be cast to int by the caller.
    /// </summary>
    private static void Put(this BinaryWriter file, params ReadOnlySpan<object> values)
    {
        foreach (object value in values)
        {
            switch (value)
            {
                case int number:
                    file.Write(number);
                    break;
                case long number:
                    file.Write(number);
                    break;
                case float number:
                    file.Write(number);
                    break;
                case bool flag:
                    file.Write(flag);
                    break;
                default:
                    // The length counts UTF-16 units and not bytes: "ab" is a 2 followed by 4
                    // bytes.
                    file.Write(((string)value).Length);
                    file.Write(Encoding.Unicode.GetBytes((string)value));
                    break;
            }
        }
    }
}
