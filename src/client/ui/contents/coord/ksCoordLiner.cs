/*
 * Moves one segment of the path to its end and carries the party's marker along. The path calls
 * SetData, then SetDest, and waits for the callback before it starts the next segment.
 */
namespace Durvik.Client;

/// <summary>One hero's stretch of a party's path. The party's marker rides on its head.</summary>
public sealed class ksCoordLiner : Component
{
    private ksUIItemMove _move = null!;
    private Node? _go_target;
    private Callback? _cb_on_move_end;
    private bool _update;

    public int p_hero_key { get; private set; }

    public void SetData(int hero_key, Vector3 start, Picture line)
    {
        p_hero_key = hero_key;
        _move.SetData(line, start);
    }

    public void SetDest(Vector3 dest, bool immediately, Node? target, Callback? cb_on_move_end)
    {
        (_go_target, _cb_on_move_end, _update) = (target, cb_on_move_end, true);
        // Started after the fields are stored, so OnMoveEnd finds its marker and callback even if
        // the move ends within this call.
        _move.SetDest(dest, OnMoveEnd, immediately, 1);
    }

    public void Clear() => _move.Clear();

    protected override void OnAwake() => _move = Node.GetOrAdd<ksUIItemMove>();

    protected override void OnFrame()
    {
        if (_update)
            _go_target.Live?.LocalPosition = Node.LocalPosition;
    }

    private void OnMoveEnd()
    {
        // Puts the marker on the exact end point, because OnFrame stops following once _update is
        // off.
        _go_target.Live?.LocalPosition = Node.LocalPosition;
        _update = false;
        var done = _cb_on_move_end;
        // Forgotten before it is invoked, so one SetDest reports its end at most once.
        _cb_on_move_end = null;
        done?.Invoke();
    }
}

/// <summary>A drop on the map: a hero for the party being edited.</summary>
public sealed class ksCoordDropReciever : Component, IDropHandler
{
    public void OnDropItem(Node dropped)
    {
        ksSoundManager.Instance.PlayEffect(ksE_SOUND_TYPE.Drop);
        // Without a map above this node, or without a callback installed by the page, the drop
        // only makes its sound.
        Node.GetInParents<ksCoordInfo>()?.p_dragdrop_func?.Invoke(dropped, null);
    }
}
