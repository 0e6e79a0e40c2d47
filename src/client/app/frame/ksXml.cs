using System.Xml;

namespace Durvik.Client;

/// <summary>One XML document. Every load or creation replaces it, also a load that fails.</summary>
public sealed class ksXml
{
    private XmlDocument? _Doc;

    public string p_InnerXml => _Doc?.InnerXml ?? "";

    public bool IsLoad => _Doc is not null;

    /// <param name="bLoadResMgr">Whether the name is a text asset of the GameData bundle rather than a file's path.</param>
    public bool Load(string strFileName, bool bLoadResMgr)
    {
        _Doc = new XmlDocument();
        try
        {
            var bytes = bLoadResMgr
                ? ksResourceManager.Instance.Load<TextAsset>(strFileName, ksE_ASSET_BUNDLE_TYPE.GameData)?.Bytes
                : Storage.Read(strFileName);
            _Doc.Load(new MemoryStream(bytes ?? throw new FileNotFoundException("There is no such file")));
            return true;
        }
        catch (Exception exception) when (exception is XmlException or IOException)
        {
            // The parser keeps what it read before the fault.
            _Doc.RemoveAll();
            Log.Error("xml load error : " + strFileName);
            Log.Error(exception.Message);
            return false;
        }
    }

    /// <exception cref="XmlException">The text is malformed.</exception>
    public void LoadXml(string strXml)
    {
        _Doc = new XmlDocument();
        _Doc.LoadXml(strXml);
    }

    public ksXmlNode CreateRootNode(string strNodeName)
    {
        _Doc = new XmlDocument();
        _Doc.AppendChild(_Doc.CreateXmlDeclaration("1.0", "UTF-8", "yes"));
        return new ksXmlNode(_Doc.AppendChild(_Doc.CreateElement(strNodeName)) as XmlElement);
    }

    /// <summary>Null without a document. Without a match, a node in which every read finds nothing.</summary>
    public ksXmlNode? GetRootChild(string strNodeName) => _Doc is null ? null : new ksXmlNode(_Doc.SelectSingleNode(strNodeName) as XmlElement);

    public void Save(string strFileName) => _Doc?.Save(strFileName);
}
