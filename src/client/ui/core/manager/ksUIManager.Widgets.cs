namespace Durvik.Client;

// Children are found by name, depth-first. What is not there is answered with null; a part named on a live screen that the
// screen lacks, or that lacks the widget it is named for, is a fault, since it leaves a blank label, a stale picture or a dead
// button where the screen means to show something.
public sealed partial class ksUIManager
{
    private const string FallbackPicture = "UI_Mark";

    /// <param name="translate">Whether <paramref name="text"/> is the key of a game text.</param>
    public static Label? SetUILabel(Node? ui, string child, string text, bool translate = false) =>
        SetUILabel(Part<Label>(ksGameObject.FindChild(ui, child), ui, "label", child)?.Node, text, translate);

    /// <summary>Sets the first label on or below the node.</summary>
    public static Label? SetUILabel(Node? node, string text, bool translate = false)
    {
        var label = node.Live?.GetInChildren<Label>(includeHidden: true);
        label?.Text = translate ? ksGameText.GetText(text) : text;
        return label;
    }

    /// <summary>Sets the first label on or below the named button.</summary>
    public static Label? SetUILabelButton(Node? ui, string button, string text, bool translate = false)
    {
        if (Button(ui, button) is not { } found)
            return null;
        if (found.GetInChildren<Label>(includeHidden: true) is null)
            Log.Fault($"{found.Path} has no Label");
        return SetUILabel(found, text, translate);
    }

    public static Label? SetUILabelButton(Node? ui, string button, string element, string text, bool translate = false) =>
        Button(ui, button) is { } found ? SetUILabel(found, element, text, translate) : null;

    public static Label? SetUILabelColor(Node? ui, string child, Color color)
    {
        var label = Part<Label>(ui.Live?.Find(child), ui, "label", child);
        label?.Color = color;
        return label;
    }

    public static Sprite? SetSprite(Node? ui, string child, string sprite_name, bool snap = false) =>
        SetSprite(Part<Sprite>(ui.Live?.Find(child), ui, "sprite", child)?.Node, sprite_name, snap);

    /// <param name="snap">Whether the widget takes the natural size of a new picture.</param>
    public static Sprite? SetSprite(Node? node, string sprite_name, bool snap = false)
    {
        if (node.Live?.Get<Sprite>() is not { } sprite)
            return null;
        sprite.Enabled = sprite_name != "";
        if (sprite.SpriteName == sprite_name)
            return sprite;
        sprite.SpriteName = sprite_name;
        if (snap)
            sprite.TakeNaturalSize();
        return sprite;
    }

    /// <summary>Shows the named picture, or the game's mark when there is none.</summary>
    public static Picture CreateTexture(Picture picture, string name, ksE_CREATE_TEXTRUE_OPETION option = default)
    {
        picture.Image = name != "" && Sprites.Find(name) is not null ? name : FallbackPicture;
        picture.Material ??= MaterialFor(option);
        return picture;
    }

    public static Picture CreateTexture(Picture picture, Texture texture, ksE_CREATE_TEXTRUE_OPETION option = default)
    {
        picture.Texture = texture;
        picture.Material ??= MaterialFor(option);
        return picture;
    }

    public static Picture? CreateTexture(Node? node, string name, ksE_CREATE_TEXTRUE_OPETION option = default) =>
        node.Live?.Get<Picture>() is { } picture ? CreateTexture(picture, name, option) : null;

    public static Picture? CreateTexture(Node? ui, string child, string name, ksE_CREATE_TEXTRUE_OPETION option = default) =>
        Part<Picture>(ksGameObject.FindChild(ui, child), ui, "picture", child) is { } picture ? CreateTexture(picture, name, option) : null;

    /// <summary>An item's icon on the colour of its grade; without an item both are hidden.</summary>
    public static void CreateTexture_ItemIcon(ksDataInfoItem? item, Picture icon, Sprite background)
    {
        icon.Node.Active = background.Node.Active = item is not null;
        if (item is null)
            return;
        CreateTexture(icon, item._icon_name);
        background.Color = ksDataUtil.GetGradeBGColor(item._grade);
    }

    /// <summary>Turns on the toggle of that name and turns off the others of its group.</summary>
    public static void CheckToggleGroup(ksE_UI_GROUP_NO group, string name)
    {
        foreach (var toggle in Toggle.Running.Where(toggle => toggle.Group == (int)group).ToList())
            toggle.Value = toggle.Name == name;
    }

    /// <summary>Whether the fonts have every character of the text.</summary>
    public static bool EnableString(string text) => Fonts.CanDraw(text);

    /// <summary>The widget on <paramref name="found"/>, the node a live screen named; a fault when either is missing.</summary>
    private static T? Part<T>(Node? found, Node? ui, string what, string child) where T : Component
    {
        var part = found?.Get<T>();
        if (part is null && ui.Live is { } screen)
            Log.Fault(found is null ? $"{screen.Path} has no {what} {child}" : $"{found.Path} has no {typeof(T).Name}");
        return part;
    }

    private static Node? Button(Node? ui, string button) => ksGameObject.FindPart(ui, button, "button");

    // An ordinary picture has no material of its own, so that it is drawn in one batch with its neighbours.
    private static Material? MaterialFor(ksE_CREATE_TEXTRUE_OPETION option) => option switch
    {
        ksE_CREATE_TEXTRUE_OPETION.Not_Transparant => Shader.Find("Durvik/Durvik_UI_NoAlpha")?.DefaultMaterial.Copy(),
        ksE_CREATE_TEXTRUE_OPETION.Mask => Shader.Find("Durvik/Durvik_UI_Mask")?.DefaultMaterial.Copy(),
        _ => null,
    };
}
