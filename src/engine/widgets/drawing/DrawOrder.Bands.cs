using System.Runtime.InteropServices;

namespace Durvik.Engine;

// The order is handed to the camera in bands of one render queue each, so that effects and models can lie between panels.
internal sealed partial class DrawOrder
{
    private void SplitIntoBands()
    {
        Withdraw();
        _bandedVersion = _treeVersion;
        for (int start = 0, end = 0; start < _entries.Count; start = end)
        {
            while (end < _entries.Count && _entries[end].Order == _entries[start].Order)
                end++;
            if (_bandsInUse == _bands.Count)
                _bands.Add(new Band(root, _entries));
            var band = _bands[_bandsInUse++];
            (band.RenderQueue, band.Range) = (_entries[start].Order, start..end);
            Drawables.Add(band);
        }
    }

    /// <summary>The entries of one order, which the camera sorts among effects and models.</summary>
    private sealed class Band(UiRoot root, List<Entry> entries) : IDrawable
    {
        public Node Node => root.Node;

        public int RenderQueue { get; set; }

        public int SortingOrder => -1;

        public Range Range { get; set; }

        public void Draw(DrawList list)
        {
            var pixel = root.Node.LocalScale.X / UiRoot.PixelsPerUnit;
            var corner = root.Node.Position.XY - Screen.Size / 2 * pixel;
            foreach (var entry in CollectionsMarshal.AsSpan(entries)[Range])
                (entry.Component as Graphic)?.Draw(list, corner, pixel);
        }
    }
}
