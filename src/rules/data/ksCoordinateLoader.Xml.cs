/*
 * Reads quest maps and their targets from XML attributes into the same records that LoadBinary
 * fills. LoadXml walks the Data elements, ReadMap builds one map from each, and Need turns a
 * missing attribute into an exception that LoadXml logs and answers with false.
 */
using System.Xml;
using System.Xml.Linq;

namespace Durvik.Data;

public static partial class ksCoordinateLoader
{
    /// <summary>Replaces <paramref name="maps"/> with those of a map editor's document. A fault stops the read; the maps before it stay.</summary>
    public static bool LoadXml(string xml, Dictionary<int, ksCoordinateInfo> maps)
    {
        maps.Clear();
        try
        {
            // The query is lazy, so each map is read just before it is added, which is why earlier
            // maps survive a fault. A repeated key makes Add throw an ArgumentException, caught
            // below. A document with another root name yields no maps and still returns true.
            foreach (var map in XDocument.Parse(xml).Elements("root").Elements("Data").Select(ReadMap))
                maps.Add(map._key, map);
            return true;
        }
        catch (Exception error) when (error is XmlException or FormatException or OverflowException or ArgumentException)
        {
            RulesLog.Error($"DataFormat Load Error - {ksDataManager.COORDINATE_FILE}: {error.Message}");
            return false;
        }
    }

    private static ksCoordinateInfo ReadMap(XElement data)
    {
        var map = new ksCoordinateInfo
        {
            _key = (int)data.Need("key"),
            _backgournd = data.Need("Background").Value,
            _size = new((int)data.Need("CoordSizeX"), (int)data.Need("CoordSizeY")),
            _uv_rect = new((float)data.Need("RectX"), (float)data.Need("RectY"), (float)data.Need("RectW"), (float)data.Need("RectH")),
        };
        // Targets keep the document's order, and GetTarget returns the first with a matching
        // index. The mission type is read here, whereas the binary reader leaves it unset.
        map._target_list.AddRange(data.Elements("Target").Select(target => new ksCoordTargetInfo
        {
            _type = ksDataType.GetMissionType(target.Need("Type").Value),
            _index = (int)target.Need("Index"),
            _keyword = target.Need("Keyword").Value,
            _size = (float)target.Need("Size"),
            _pos = new((int)target.Need("PosX"), (int)target.Need("PosY")),
        }));
        return map;
    }

    /// <summary>
    /// Without this check, reading Value from a missing attribute would throw a
    /// NullReferenceException, which the filter in LoadXml lets through.
    /// </summary>
    private static XAttribute Need(this XElement element, string name) =>
        element.Attribute(name) ?? throw new FormatException($"{element.Name} has no {name}");
}
