namespace Durvik.Battle;

/// <summary>The value forms of a frame-event file. An absent attribute gives the default; a malformed one throws.</summary>
internal static class FrameAttributes
{
    extension(ksXmlNode node)
    {
        public string? Text(string name)
        {
            var text = "";
            return node.GetAttr(name, ref text) ? text : null;
        }

        public T Number<T>(string name, T absent) where T : INumber<T>
        {
            node.GetAttr(name, ref absent);
            return absent;
        }

        public bool Flag(string name, bool absent = false)
        {
            node.GetAttr(name, ref absent);
            return absent;
        }

        public T Choice<T>(string name) where T : struct, Enum => node.Text(name) is { } text ? Enum.Parse<T>(text) : default;

        /// <summary>Written as "(x, y, z)".</summary>
        public Vector3 Vector(string name)
        {
            var vector = Vector3.Zero;
            node.GetAttr(name, ref vector);
            return vector;
        }

        /// <summary>Written as "x/y/z"; any other count of parts is ignored.</summary>
        public Vector3 SlashVector(string name) => node.Text(name)?.Split('/') is { Length: 3 } parts
            ? new Vector3(Array.ConvertAll(parts, part => float.Parse(part, CultureInfo.InvariantCulture)))
            : Vector3.Zero;
    }
}
