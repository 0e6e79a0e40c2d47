/*
 * Wraps one XmlElement, or none, so that callers can read typed attributes and build or prune the
 * tree. The GetAttr overloads differ only in the parser they hand to Read, which looks the
 * attribute up first and parses only what it finds. A wrapper without an element finds nothing
 * when read, whereas adding nodes or attributes goes through Element and throws.
 */
using System.Xml;

namespace Durvik.Client;

/// <summary>One XML element. Reading an absent attribute answers false and leaves the value alone; a malformed one throws.</summary>
public sealed class ksXmlNode(XmlElement? element)
{
    private readonly XmlElement? _xmlElement = element;

    /// <summary>
    /// Without an element this reads as an empty text, and a write is dropped silently.
    /// </summary>
    public string p_InnerXml
    {
        get => _xmlElement?.InnerXml ?? "";
        set => _xmlElement?.InnerXml = value;
    }

    private XmlElement Element => _xmlElement ?? throw new InvalidOperationException("This node holds no element");

    /// <summary>
    /// The name is evaluated as XPath from this element, so "a/b" reaches a grandchild; of several
    /// matches the first is taken.
    /// </summary>
    public ksXmlNode? GetChild(string strNodeName) => _xmlElement?.SelectSingleNode(strNodeName) is XmlElement child ? new ksXmlNode(child) : null;

    /// <summary>Null, not an empty list, when there is none.</summary>
    public List<ksXmlNode>? GetChilds(string strNodeName) =>
        _xmlElement?.SelectNodes(strNodeName) is { Count: > 0 } found ? [.. found.Cast<XmlNode>().Select(node => new ksXmlNode(node as XmlElement))] : null;

    /// <summary>For texts and every kind of number.</summary>
    public bool GetAttr<T>(string strAttrName, ref T value) where T : IParsable<T> =>
        Read(strAttrName, ref value, text => T.Parse(text, CultureInfo.InvariantCulture));

    /// <summary>
    /// Any text but "true", in whatever case, is stored as false; "1" is too, and the answer is
    /// still true because the attribute exists.
    /// </summary>
    public bool GetAttr(string strAttrName, ref bool value) => Read(strAttrName, ref value, text => text.Equals("TRUE", StringComparison.OrdinalIgnoreCase));

    public bool GetAttr(string strAttrName, ref Vector3 value) => Read(strAttrName, ref value, text => new Vector3(Numbers(text.Replace(" ", ""), "()", 3)));

    /// <summary>
    /// Only the ends are trimmed here; spaces after the commas are left to float.Parse, which
    /// accepts them.
    /// </summary>
    public bool GetAttr(string strAttrName, ref Vector4 value) => Read(strAttrName, ref value, text => new Vector4(Numbers(text, "() ", 4)));

    /// <summary>
    /// "RGBA(1, 0.5, 0, 1)" loses its letters and brackets at both ends and becomes 1, 0.5, 0, 1.
    /// </summary>
    public bool GetAttr(string strAttrName, ref Color value) =>
        Read(strAttrName, ref value, text => Color.FromVector(new Vector4(Numbers(text, "() RGBA", 4))));

    public bool GetChildAttr<T>(string strNodeName, string strAttrName, ref T value) where T : IParsable<T> =>
        GetChild(strNodeName)?.GetAttr(strAttrName, ref value) ?? false;

    /// <summary>
    /// A bool would fit the generic overload too, but there bool.Parse would throw on "1"; this one
    /// reaches the lenient reading.
    /// </summary>
    public bool GetChildAttr(string strNodeName, string strAttrName, ref bool value) => GetChild(strNodeName)?.GetAttr(strAttrName, ref value) ?? false;

    /// <summary>
    /// The owner document has to create the element, since a node made by another document cannot
    /// be appended.
    /// </summary>
    public ksXmlNode AddNode(string strNodeName) => new(Element.AppendChild(Element.OwnerDocument.CreateElement(strNodeName)) as XmlElement);

    public void AddAttribute(string strAttrName, string strValue) => Element.SetAttribute(strAttrName, strValue);

    public ksXmlNode AddNodeAttribute(string strNodeName, string strAttrName, string strValue)
    {
        var child = AddNode(strNodeName);
        child.AddAttribute(strAttrName, strValue);
        return child;
    }

    /// <summary>
    /// The node must be a direct child of this one; otherwise RemoveChild throws, so the answer is
    /// never false.
    /// </summary>
    public bool RemoveNode(ksXmlNode removeNode)
    {
        Element.RemoveChild(removeNode.Element);
        return true;
    }

    public bool RemoveAttribute(string strAttrName) => _xmlElement?.Attributes.RemoveNamedItem(strAttrName) is not null;

    /// <summary>
    /// Surplus numbers are ignored: "(1,2,3,4)" with a count of 3 gives 1, 2, 3. Too few throw.
    /// </summary>
    private static float[] Numbers(string text, string wrapping, int count)
    {
        var pieces = text.Trim([.. wrapping]).Split(',');
        return pieces.Length >= count
            ? [.. pieces.Take(count).Select(piece => float.Parse(piece, CultureInfo.InvariantCulture))]
            : throw new FormatException($"'{text}' has fewer than {count} numbers");
    }

    private bool Read<T>(string name, ref T value, Func<string, T> parse)
    {
        if (_xmlElement?.GetAttributeNode(name) is not { } attribute)
            return false;
        // Parsing comes before the assignment, so a parser that throws leaves the caller's value
        // as it was.
        value = parse(attribute.Value);
        return true;
    }
}
