/*
 * Hangs effects on its own node at the marked scale and removes them again by name. Both
 * ExecuteEffectMarker methods go through Hang, which has ksEffectManager make the effect and then
 * moves it under the marker. One marker can stand for several places at once, and with the default
 * of 0 it stands for none.
 */
namespace Durvik.Client;

/// <summary>Marks a place in a model that effects can be hung on.</summary>
public sealed class ksEffectMarker : Component
{
    [Setting] private eMarkingPosition _markingPosition = 0;
    [Setting] private float _markingScale = 1;

    [Flags]
    public enum eMarkingPosition
    {
        Head = 1,
        Foot = 8,
        Weapon = 16,
        Top = 32,
        Root = 64,
    }

    public float p_markingScale => _markingScale;

    /// <summary>Where the first such marker of a model is in the world; zero when it has none.</summary>
    public static Vector3 GetMakerPosition(Node? character, eMarkingPosition makerPosition) =>
        character.Live?.GetAllInChildren<ksEffectMarker>().Find(marker => marker.IsMarking(makerPosition))?.Node.Position ?? Vector3.Zero;

    /// <summary>
    /// One shared bit is enough: a marker for Head and Weapon holds 17, so it answers true for
    /// Weapon (16) and false for Foot (8).
    /// </summary>
    public bool IsMarking(eMarkingPosition makerPosition) => (_markingPosition & makerPosition) != 0;

    public ksEffectObject? ExecuteEffectMarker(eMarkingPosition makerPosition, string effectName) => Hang(effectName, _ => Vector3.Zero);

    public ksEffectObject? ExecuteEffectMarker(string effectName, ksE_EFFECT_POS pos)
    {
        var place = pos switch
        {
            ksE_EFFECT_POS.Top => eMarkingPosition.Top,
            ksE_EFFECT_POS.Center => eMarkingPosition.Root,
            _ => eMarkingPosition.Foot,
        };
        // The place is looked up in the new effect itself, which may carry markers of its own;
        // without a fitting one it sits at the marker's origin.
        return IsMarking(place) ? Hang(effectName, effect => GetMakerPosition(effect, place)) : null;
    }

    public void DestroyEffectMarker(eMarkingPosition makerPosition, string effectName)
    {
        if (!IsMarking(makerPosition))
            return;
        foreach (var effect in Node.GetAllInChildren<ksEffectObject>().Where(effect => effect.Name == effectName))
            effect.Remove();
    }

    private ksEffectObject? Hang(string effectName, Func<Node, Vector3> localPosition)
    {
        if (ksEffectManager.Instance.CreateEffect(effectName, _markingScale) is not { Node: var node } effect)
            return null;
        // Read before the effect is moved: it still stands at the world's origin, so the world
        // position of a marker inside it equals its offset from the effect's top.
        var position = localPosition(node);
        node.SetParent(Node);
        (node.LocalPosition, node.LocalScale) = (position, new Vector3(_markingScale));
        return effect;
    }
}
