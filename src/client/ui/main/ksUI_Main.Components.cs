namespace Durvik.Client;

// The views that the pages share. Each is made on first use and lent to the page that shows.
public sealed partial class ksUI_Main
{
    /// <summary>A view whose template could not be made is entered as null, so that it is tried and logged only once.</summary>
    private readonly Dictionary<ksE_UI_COMPONENT_TYPE, ksUIComponent?> _component_list = [];

    public T? GetUIComponent<T>(ksE_UI_COMPONENT_TYPE type) where T : ksUIComponent
    {
        if (!_component_list.TryGetValue(type, out var component))
            _component_list[type] = component = MakeView<T>(ViewTemplates.Of(type));
        return component.Live as T;
    }

    /// <summary>The view's class is the one that its template carries, but for the deck bar's, which two classes share.</summary>
    public ksUIComponent? LoadComponent(ksE_UI_COMPONENT_TYPE type) =>
        type == ksE_UI_COMPONENT_TYPE.HeroDeck ? p_hero_deck : GetUIComponent<ksUIComponent>(type);

    public void SetParent(ksE_UI_COMPONENT_TYPE type, Node parent)
    {
        if (LoadComponent(type) is { } component)
            ksGameObject.ChangeParent(parent, component.Node);
    }

    public void RemoveUIComponent(ksE_UI_COMPONENT_TYPE type)
    {
        if (_component_list.Remove(type, out var component))
            component.Live?.Node.Destroy();
    }

    public bool IsLoadComponent(ksE_UI_COMPONENT_TYPE type) => Loaded<ksUIComponent>(type) is not null;

    /// <summary>The view if it has been made. This never makes it.</summary>
    public T? Loaded<T>(ksE_UI_COMPONENT_TYPE type) where T : ksUIComponent => _component_list.GetValueOrDefault(type).Live as T;

    /// <summary>The view if it has been made and shows.</summary>
    public T? Shown<T>(ksE_UI_COMPONENT_TYPE type) where T : ksUIComponent => Loaded<T>(type) is { p_show: true } shown ? shown : null;

    /// <summary>Whether a redraw of the view can wait, because it does not show.</summary>
    public bool CheckUpdate(ksE_UI_COMPONENT_TYPE type) => Shown<ksUIComponent>(type) is null;

    public bool IsShowItemList() => !CheckUpdate(ksE_UI_COMPONENT_TYPE.ItemList);

    public void ComponentClearFunction()
    {
        foreach (var component in _component_list.Values)
            component.Live?.ClearFunction();
    }

    private T? MakeView<T>(string template) where T : Component =>
        template.Length == 0 ? null : ksUIManager.CreateUI<T>(Node, template, add: !typeof(T).IsAbstract);
}
