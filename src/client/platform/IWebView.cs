namespace Durvik.Client;

/// <summary>A page of the device's browser, laid over the game.</summary>
public interface IWebView
{
    /// <summary>From 0 to 100.</summary>
    int Progress { get; }

    bool Visible { set; }

    void Load(string url);

    /// <summary>In window pixels.</summary>
    void SetMargins(int left, int top, int right, int bottom);

    /// <summary>Does nothing on the first page.</summary>
    void GoBack();
}

/// <summary>A desktop has no browser to embed. This shows the address instead, and on a click hands it to the system's browser.</summary>
public sealed class LinkCard : Component, IWebView, IClickReceiver
{
    private string _url = "";

    public int Progress => 100;

    public bool Visible
    {
        set => Node.Active = value;
    }

    public void Load(string url) => Node.Require<Label>("Address").Text = _url = url;

    public void SetMargins(int left, int top, int right, int bottom)
    {
        var unit = UiRoot.PixelsPerUnit;
        Node.Get<Area>()?.Dock = new Dock(left / unit, top / unit, right / unit, bottom / unit, ToScreen: true);
    }

    public void GoBack() { }

    public void Event_Click(string name) => Device.Current.OpenUrl(_url);

    protected override void OnAwake() => ksUIEventButton.EventClick(Node, "BTN_Open");
}
