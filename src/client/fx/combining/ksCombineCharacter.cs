/*
 * Swaps skinned parts on a living model by finding them through their PartTag and tying their
 * bones to the model's by name. Instantiate copies the base model and runs Equip on the copy for
 * each part. Equip clears the slot, adds a copy of the part and rebinds it, while Unequip clears
 * the slot and shows the base part again. No state is kept here: what a model wears is read from
 * its node tree each time, so a part has to leave that tree the moment it is taken off.
 */
namespace Durvik.Client;

/// <summary>Dresses a model in equipment. A part tagged "EQUIP_" and a slot takes the place of the one tagged "BASE_" and that slot.</summary>
public static class ksCombineCharacter
{
    private const string EquipPrefix = "EQUIP_";
    private const string BasePrefix = "BASE_";
    private const string HelmetTag = "EQUIP_HEAD";
    private const string HeadTag = "BASE_HEAD";

    public static Node? Instantiate(Node? baseCharacter) => Instantiate(baseCharacter, []);

    /// <summary>
    /// A null list gives null, while an empty one gives a plain copy. A null part is logged by
    /// Equip and left out, and the rest are still put on.
    /// </summary>
    public static Node? Instantiate(Node? baseCharacter, SkinnedMeshRenderer[]? lstParts)
    {
        if (baseCharacter.Live is not { } model || lstParts is null)
        {
            Log.Info("CombineMeshParts, NULL");
            return null;
        }
        var copy = model.Copy();
        foreach (var part in lstParts)
            Equip(copy, part, changePart: true);
        return copy;
    }

    /// <param name="changePart">Whether what was in the slot makes way.</param>
    public static void Equip(Node? baseCharacter, SkinnedMeshRenderer? equipParts, bool changePart)
    {
        if (baseCharacter.Live is not { } model || equipParts.Live is not { } part)
        {
            Log.Info("CombineCharacter Equip, NULL");
            return;
        }
        if (changePart && part.Node.Get<PartTag>() is { } slot)
            EmptySlot(model, slot.Tag, showBase: false);

        // Listed before the part is copied in, because the copy may bring bones of the same names
        // and Rebind takes the first match.
        var skeleton = model.Subtree().ToList();
        var worn = part.Node.Copy(model);
        worn.Get<SkinnedMeshRenderer>()!.Bones = Rebind(part.Bones, skeleton, model);
        // The bones now point into the model, so the copy's first child, taken to be its own
        // skeleton, can go.
        if (worn.Children is [var ownSkeleton, ..])
            Discard(ownSkeleton);
        worn.ResetTransform();
    }

    public static void Unequip(Node? baseCharacter, string equipTag)
    {
        if (baseCharacter.Live is { } model)
            EmptySlot(model, equipTag, showBase: true);
        else
            Log.Info("CombineCharacter Unequip, NULL");
    }

    public static void HideHelmat(Node? baseCharacter, bool hide)
    {
        if (baseCharacter.Live is not { } model)
        {
            Log.Info("CombineCharacter HideHelmat, NULL");
            return;
        }
        var helmets = Skins(model, HelmetTag);
        helmets.ForEach(helmet => helmet.Active = !hide);
        // Without a helmet the head stays as it is; otherwise a call with hide = false would leave
        // the model with no head.
        if (helmets.Count > 0)
            Skins(model, HeadTag).ForEach(head => head.Active = hide);
    }

    /// <summary>
    /// The new bones are looked up among the old part's, so the part keeps following the skeleton
    /// it is on. The counts must agree, and a name that is not found falls back to the old part's
    /// node.
    /// </summary>
    public static void ReplaceSkinnedMesh(SkinnedMeshRenderer? oldPart, SkinnedMeshRenderer? newPart)
    {
        if (oldPart.Live is not { } old || newPart.Live is not { } replacement)
            Log.Warning("ReplaceSkinnedMesh() : Part is NULL");
        else if (old.Bones.Length != replacement.Bones.Length)
            Log.Info("bone_count is not matched: " + replacement.Name);
        else
            (old.Mesh, old.Bones) = (replacement.Mesh, Rebind(replacement.Bones, old.Bones, old.Node));
    }

    public static void AttachCharacterParts(Node character, Node parts, string boneName)
    {
        if (character.Subtree().FirstOrDefault(node => node.Name == boneName) is not { } bone)
            return;
        parts.SetParent(bone);
        parts.ResetTransform();
    }

    public static void DestoryCharacterParts(Node character, string tag) => Tagged(character, tag).ForEach(Discard);

    /// <summary>Takes a node out of its model at once, though it is only destroyed at the frame's end.</summary>
    public static void Discard(Node part)
    {
        part.Active = false;
        part.SetParent(null);
        part.Destroy();
    }

    private static void EmptySlot(Node model, string equipTag, bool showBase)
    {
        Skins(model, equipTag).ForEach(Discard);
        // For "EQUIP_HEAD" this shows or hides the parts tagged "BASE_HEAD".
        Skins(model, equipTag.Replace(EquipPrefix, BasePrefix)).ForEach(part => part.Active = showBase);
    }

    /// <summary>Vertices know their bone by its place in the list, so one without a match keeps its place and rides on the fallback.</summary>
    private static Node[] Rebind(Node[] bones, IEnumerable<Node> skeleton, Node fallback) =>
        Array.ConvertAll(bones, bone => skeleton.FirstOrDefault(node => node.Name == bone.Name) ?? fallback);

    private static List<Node> Skins(Node model, string tag) => Tagged(model, tag).FindAll(node => node.Get<SkinnedMeshRenderer>() is not null);

    /// <summary>
    /// The list is complete before it is returned, so callers can take nodes out of the tree while
    /// going through it.
    /// </summary>
    private static List<Node> Tagged(Node model, string tag) => [.. model.Subtree().Where(node => node.Get<PartTag>()?.Tag == tag)];
}
