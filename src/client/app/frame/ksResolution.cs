namespace Durvik.Client;

/// <summary>Covers the sides of a window that is wider than 3:4 with two bars. They belong to the scene, so each scene is fitted anew.</summary>
public sealed class ksResolution : Component
{
    private const float WidestShape = 0.75f;
    private const float CheckSeconds = 0.3f;

    private readonly List<Node> _scissor_list = [];

    public void UpdateResolution()
    {
        Log.Info("Screen reset Resolution!");
        _scissor_list.ForEach(ksGameObject.Destroy);
        _scissor_list.Clear();
        if (Screen.Width <= Screen.Height * WidestShape)
            return;

        Log.Info("Screen Update Resolution!");
        // Whole pixels, rounded outwards: a bar that ends half way through a pixel leaves that column of the scene bare.
        var share = MathF.Ceiling((Screen.Width - Screen.Height * WidestShape) / 2) / Screen.Width;
        AddBar(new Rect(0, 0, share, 1));
        AddBar(new Rect(1 - share, 0, share, 1));
    }

    protected override void OnAwake() => Scenes.Loaded += OnSceneLoaded;

    protected override void OnDestroy() => Scenes.Loaded -= OnSceneLoaded;

    private void OnSceneLoaded(string scene)
    {
        StopRoutines();
        Run(Watch());
    }

    private IEnumerator<Wait> Watch()
    {
        yield return Wait.Frame;
        Vector2? fitted = null;
        while (true)
        {
            if (fitted != Screen.Size)
            {
                var before = fitted ?? Screen.Size;
                Log.Info($"Screen before Resolution - {before.X}:{before.Y}");
                Log.Info($"Screen after Resolution - {Screen.Width}:{Screen.Height}");
                Log.Info("Run Screen Resolution!");
                UpdateResolution();
                fitted = Screen.Size;
            }
            yield return Wait.RealSeconds(CheckSeconds);
        }
    }

    private void AddBar(Rect viewport)
    {
        if (ksResourceManager.Instance.LoadTemplateAndInstantiate("BackScissor", ksE_ASSET_BUNDLE_TYPE.Resources) is not { } bar)
            return;
        bar.Get<Camera>()?.Viewport = viewport;
        _scissor_list.Add(bar);
    }
}
