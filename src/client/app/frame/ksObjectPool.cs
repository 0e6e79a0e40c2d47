namespace Durvik.Client;

/// <summary>Keeps track of the objects it has handed out. Each is made anew: none is ever reused.</summary>
public abstract class ksObjectPool<T> where T : class, new()
{
    protected readonly HashSet<T> _use_list = [];

    public T? Create()
    {
        if (CreateNewObject() is not { } made)
            return null;
        OnCreate(made);
        _use_list.Add(made);
        return made;
    }

    public void Destroy(T? obj)
    {
        if (obj is null)
            return;
        OnDestroy(obj);
        if (!_use_list.Remove(obj))
            Log.Error("ObjectPool Destroy Fail - " + obj);
    }

    /// <summary>Forgets the objects without calling any hook; a derived pool releases them first.</summary>
    public virtual void Clear() => _use_list.Clear();

    protected virtual T? CreateNewObject() => new();

    protected abstract void OnCreate(T obj);

    protected abstract void OnDestroy(T obj);
}
