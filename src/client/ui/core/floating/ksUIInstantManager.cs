namespace Durvik.Client;

/// <summary>A pool of widgets from one UI template. It grows in batches, and a slot is free exactly while its widget is hidden.</summary>
public class ksUIInstantManager(Node? parent, int batch, string template)
{
    private readonly List<ksUIInstant> _instant_list = [];
    private readonly Queue<int> _enable_index = [];

    /// <summary>Whether any widget shows.</summary>
    public bool p_any_shown => _instant_list.Exists(widget => widget.Node.Active);

    /// <summary>Grows by one batch.</summary>
    public void Instantiate()
    {
        for (var i = 0; i < batch; i++)
        {
            var widget = ksUIManager.CreateUI<ksUIInstant>(parent, template) ?? throw new InvalidOperationException($"There is no template {template}");
            widget.Show(false);
            (widget.p_index, widget.p_mgr) = (_instant_list.Count, this);
            _enable_index.Enqueue(widget.p_index);
            _instant_list.Add(widget);
        }
    }

    /// <summary>Shows the data in the widget that has been free for longest.</summary>
    public ksUIInstant Add(object data)
    {
        var widget = Take();
        widget.Show(true);
        widget.SetData(data);
        widget.SetPosition();
        return widget;
    }

    /// <summary>Gives a slot back. One that is free already, or does not exist, is ignored.</summary>
    public virtual void Delete(int iIndex)
    {
        if (iIndex >= 0 && iIndex < _instant_list.Count && _instant_list[iIndex].Node.Active)
            GiveBack(_instant_list[iIndex]);
    }

    public void Delete(object data)
    {
        if (GetInstInfo(data) is { } widget)
            Delete(widget.p_index);
    }

    /// <summary>The first widget, shown or not, that holds this very object.</summary>
    public ksUIInstant? GetInstInfo(object data)
    {
        foreach (var widget in _instant_list)
        {
            if (ReferenceEquals(widget.GetData(), data))
                return widget;
        }
        return null;
    }

    /// <summary>Gives back every slot that is shown, keeping the widgets for the next ones.</summary>
    public void DeleteShown()
    {
        foreach (var widget in _instant_list)
        {
            if (widget.Node.Active)
                GiveBack(widget);
        }
    }

    /// <summary>Destroys every widget. The pool stays usable.</summary>
    public void Clear()
    {
        foreach (var widget in _instant_list)
        {
            // Until the frame ends it could still give back a slot that by then is another's.
            widget.p_index = -1;
            ksGameObject.Destroy(widget.Node);
        }
        _instant_list.Clear();
        _enable_index.Clear();
    }

    public virtual void Update()
    {
        for (var i = 0; i < _instant_list.Count; i++)
        {
            if (_instant_list[i].Node.Active)
                _instant_list[i].UpdateUI();
        }
    }

    protected void KeepOneFree()
    {
        if (_enable_index.Count == 0)
            Instantiate();
    }

    protected ksUIInstant Take()
    {
        KeepOneFree();
        return _instant_list[_enable_index.Dequeue()];
    }

    private void GiveBack(ksUIInstant widget)
    {
        _enable_index.Enqueue(widget.p_index);
        widget.Clear();
        widget.Show(false);
    }
}

/// <summary>A pool that shows each of its records once.</summary>
public abstract class RecordPool<TRecord>(Node? parent, int batch, string template) : ksUIInstantManager(parent, batch, template) where TRecord : class
{
    public void Add(TRecord record)
    {
        KeepOneFree();
        if (GetInstInfo(record) is null)
            base.Add(record);
    }
}

public sealed class ksDamageUIManager(Node? parent, int batch, string template) : RecordPool<ksDamageInfo>(parent, batch, template);

public sealed class ksDropItemManager(Node? parent, int batch, string template) : RecordPool<ksDropItemInfo>(parent, batch, template);

public sealed class ksSkillGuideManager(Node? parent, int batch, string template) : RecordPool<ksSkillGuidInfo>(parent, batch, template);
