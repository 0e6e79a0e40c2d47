/*
 * Sets up the crack map with the panel's size, then runs a loop that hands the panel to the map
 * for its effect updates. SetScale passes the scale to the map, then places the view and switches
 * dragging by whether the scale is above 1. OnAwake has to run before a zoom out, since it records
 * the clip offset restored there.
 */
namespace Durvik.Client;

/// <summary>Holds the crack map. Zoomed in, it can be dragged and starts with the chain's end in view; zoomed out, it rests.</summary>
public sealed class ksCrackScrollView : Component
{
    private const float EffectCheckSeconds = 0.3f;

    private Vector2 _org_pos;
    private float _cur_scale = 1;

    public ksCrackMap p_map => field ??= Node.Require<ksCrackMap>("CrackMap");

    private ScrollView _sv => field ??= Node.Require<ScrollView>(Node.Name);
    private Panel _panel => _sv.Panel;
    private ksUIScrollViewMove _move => field ??= Node.GetOrAdd<ksUIScrollViewMove>();

    public void Init(int index)
    {
        p_map.Init(new Vector3(_panel.Size, 0), index);
        // Without this a repeated Init would leave two effect loops running.
        StopRoutines();
        Run(UpdateEffects());
    }

    public void SetScale(float scale)
    {
        p_map.SetScale(scale);
        if (scale > 1)
        {
            _move.SetPos(p_map.GetCurPos(scale));
            _sv.Draggable = true;
        }
        else
        {
            _cur_scale = scale;
            _panel.ScrollTo(Vector3.Zero);
            _panel.ClipOffset = _org_pos;
            _sv.Draggable = false;
        }
    }

    public float p_cur_scale => _cur_scale;

    protected override void OnAwake()
    {
        _sv.Draggable = false;
        _org_pos = _panel.ClipOffset;
    }

    private IEnumerator<Wait> UpdateEffects()
    {
        // There is no exit of its own; the StopRoutines in Init ends it.
        while (true)
        {
            p_map.UpdateItemEffect(_panel);
            yield return Wait.RealSeconds(EffectCheckSeconds);
        }
    }
}
