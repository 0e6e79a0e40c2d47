using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace Durvik.Client;

public static class ksUtil
{
    /// <summary>Brings a list of widgets to a length: the surplus goes from the front, and what is lacking is made from a UI template.</summary>
    public static void GenerateListItem<T>(List<T> list, int target_count, string template, Node parent) where T : Component
    {
        while (list.Count > Math.Max(target_count, 0))
        {
            ksGameObject.Destroy(list[0].Node);
            list.RemoveAt(0);
        }
        while (list.Count < target_count && ksUIManager.CreateUI<T>(parent, template) is { } made)
            list.Add(made);
    }

    /// <summary>Counts down in a label, at the "{n}" of <paramref name="base_text"/>, and calls back two seconds after the end.</summary>
    public static IEnumerator<Wait> UpdateRefreshSecond(int remain_time, Label label, Callback refresh_callback, string base_text)
    {
        var end = Clock.Now.AddSeconds(remain_time);
        while (end > Clock.Now)
        {
            label.Text = ksGameText.Fill(base_text, ("n", ksGameText.GetTimeShortString(end)));
            yield return Wait.RealSeconds(1);
        }
        yield return Wait.RealSeconds(2);
        refresh_callback();
    }

    public static string ConvertXmlStringIndented(string xml)
    {
        var (document, text) = (XDocument.Parse(xml), new StringBuilder());
        using (var writer = XmlWriter.Create(text, new XmlWriterSettings { Indent = true, IndentChars = "\t", OmitXmlDeclaration = document.Declaration is null }))
            document.Save(writer);
        return text.ToString();
    }
}
