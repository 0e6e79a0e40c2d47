/*
 * Bakes a hero in three stages. Complete fills in what the hero leaves out, BuildMesh turns its
 * pieces into a coarse and a fine mesh, and BakeHero adds the style, the pose and the frame events
 * and returns four files. The files refer to each other by name: the template names both meshes,
 * and the portrait names the close-up.
 */
using System.Numerics;
using System.Text;
using System.Text.Json;

namespace Durvik.Pack;

/// <summary>Turns each hero of a ".heroes" file into a model template, its mesh for battle, a finer one for close-ups, and its portrait.</summary>
public static class HeroBaker
{
    public const string Heroes = ".heroes";

    /// <summary>The lists of pieces a hero may have. Those on a right-hand bone of a pair are worn on both sides.</summary>
    private static readonly (string Name, string Bone, bool IsPair)[] s_slots =
    [
        ("body", "Body", false), ("head", "Head", false), ("eyes", "Eyes", false), ("locks", "LockR", true),
        ("arms", "ArmR", true), ("legs", "LegR", true), ("right", "HandR", false), ("left", "HandL", false),
        ("cape", "Cape", false), ("tail", "Tail", false), ("wings", "WingR", true), ("orbit", "Orbit", false),
    ];

    /// <summary>
    /// Heroes are baked one by one as the result is enumerated, so an error in a hero shows only
    /// when its turn comes.
    /// </summary>
    public static IEnumerable<AssetFile> Bake(AssetFile source, Bundle bundle)
    {
        var kit = new ModelKit(bundle);
        var heroes = source.ReadYaml();
        return heroes.AsMap().SelectMany(hero => BakeHero(hero.Key, Complete(hero.Value, heroes, kit), kit, bundle));
    }

    /// <summary>A skin is <c>like</c> a hero of its file, who in turn has the usual limbs unless it names others.</summary>
    private static Yaml Complete(Yaml hero, Yaml heroes, ModelKit kit)
    {
        hero.Allow([.. s_slots.Select(slot => slot.Name), "like", "fights", "build", "colors", "portrait"]);
        if (hero["like"] is not { } name)
            return Overlay(kit.Section("UsualHero", hero), hero);
        // The hero named by "like" may not have a "like" itself. That keeps the recursion below to
        // one step and rules out circles.
        var original = heroes[name.AsText()] is { } found && found["like"] is null ? found : throw name.Error($"there is no hero {name.Text} in this file");
        // The layers are the usual hero, then the original, then the skin, and the later one wins.
        return Overlay(Complete(original, heroes, kit), hero);
    }

    /// <summary>
    /// Maps are merged field by field, and anything else is replaced whole, lists included. With
    /// {a: {x: 1, y: 2}} under {a: {y: 3}} the result is {a: {x: 1, y: 3}}. It keeps the file and
    /// line of the upper one.
    /// </summary>
    private static Yaml Overlay(Yaml under, Yaml over)
    {
        OrderedDictionary<string, Yaml> fields = new(under.AsMap());
        foreach (var (key, value) in over.AsMap())
            fields[key] = value.Fields is not null && under[key]?.Fields is not null ? Overlay(under[key]!, value) : value;
        return over with { Fields = fields };
    }

    private static AssetFile[] BakeHero(string name, Yaml hero, ModelKit kit, Bundle bundle)
    {
        var model = "Hero_" + name;
        var (mesh, closeUp) = (BuildMesh(hero, kit, CloseUp.Coarse), BuildMesh(hero, kit, CloseUp.Fine));
        var (meshFile, closeUpFile) = (model + Mesh.BakedExtension, model + "_CloseUp" + Mesh.BakedExtension);
        var fights = hero.Require("fights");
        var style = kit.Section("Styles", fights)[fights.Require("style").AsText()] ?? throw fights.Error("the kit has no such style");
        // The hero's own build goes over that of its style, so it needs to name only what differs.
        var build = Overlay(style.Require("build"), hero.Require("build"));

        var rig = bundle.FindFile(Rig.Template + Template.Extension) ?? throw hero.Error($"there is no template {Rig.Template}");
        // The pose takes its bones from the close-up, since that is the mesh the portrait shows.
        var pose = new Rig(rig.ReadYaml(), build).PoseForPortrait(closeUp.BoneNames, hero.Require("portrait").As<Framing>());

        // The build fields go in first, so a field called mesh, closeUp, clips or events would be
        // overwritten below.
        var arguments = build.AsMap().ToDictionary(field => field.Key, field => Plain(field.Value));
        (arguments["mesh"], arguments["closeUp"], arguments["clips"]) = (meshFile, closeUpFile, fights.Require("style").AsText());
        arguments["events"] = new FrameEvents(fights.As<Fighting>(), style.Require("events").As<StyleEvents>()).ToXml();
        return
        [
            new(model + Template.Extension, hero.File, Encoding.UTF8.GetBytes(JsonSerializer.Serialize(new { use = Rig.Template, with = arguments }))),
            new(meshFile, hero.File, mesh.ToBytes()),
            new(closeUpFile, hero.File, closeUp.ToBytes()),
            new("Portrait_" + name + Portrait.Extension, hero.File, Portrait.ToBytes(closeUpFile, pose)),
        ];
    }

    private static Mesh BuildMesh(Yaml hero, ModelKit kit, Func<Yaml, Yaml> detail)
    {
        var colors = kit.Palette(hero.Require("colors"));
        var builder = new MeshBuilder();
        // A slot that is missing or has an empty list adds nothing to the mesh.
        foreach (var (slot, bone, isPair) in s_slots.Where(slot => hero[slot.Name]?.AsList().Count > 0))
        {
            var pieces = Mesh.Read(kit.Expand(hero.Require(slot), colors, detail));
            builder.Add(pieces, Matrix4x4.Identity, bone: bone);
            // The other side is mirrored across x, and its bone is found by swapping the last
            // letter: "ArmR" gives "ArmL". The bone of a pair in s_slots must therefore end in
            // "R".
            if (isPair)
                builder.Add(pieces, Matrix4x4.CreateScale(-1, 1, 1), bone: bone[..^1] + "L");
        }
        return builder.Build().WithoutBuried();
    }

    /// <summary>
    /// Lists are converted item by item, and other values stay text, so numbers reach the JSON as
    /// strings.
    /// </summary>
    private static object Plain(Yaml value) => value.Items?.Select(Plain).ToList() ?? (object)value.AsText();
}
