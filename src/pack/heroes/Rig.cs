using System.Numerics;

namespace Durvik.Pack;

/// <summary>How a portrait is cut from its model.</summary>
internal sealed class Framing
{
    /// <summary>Half the picture's side, measured on the head's own scale.</summary>
    public float Reach { get; set; }

    /// <summary>How far the picture's middle lies above the middle of the head.</summary>
    public float Lift { get; set; }
}

/// <summary>The bones of the template that all heroes share, at rest and in one hero's proportions.</summary>
internal sealed class Rig
{
    public const string Template = "Figure";

    /// <summary>The sitter is seen a little from the side and from above.</summary>
    private static readonly Matrix4x4 s_toViewer =
        Matrix4x4.CreateFromQuaternion(Quaternion.Euler(new Vector3(0, 166, 0))) * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(new Vector3(-5, 0, 0)));

    private readonly Dictionary<string, Matrix4x4> _bones = [];

    public Rig(Yaml template, Yaml build) => AddBones(Variables.Fill(template.Require("children"), Variables.ParametersOf(template, build)), Matrix4x4.Identity);

    /// <summary>The head and shoulders, placed as a <see cref="Portrait"/> wants them.</summary>
    public Matrix4x4[] PoseForPortrait(string[] bones, Framing framing)
    {
        var head = _bones["Head"];
        var headSize = Vector3.TransformNormal(Vector3.UnitY, head).Length();
        var view = Matrix4x4.CreateTranslation(-Vector3.Transform(new Vector3(0, framing.Lift, 0), head)) * s_toViewer * Matrix4x4.CreateScale(1 / (framing.Reach * headSize));
        return Array.ConvertAll(bones, bone => _bones[bone] * view);
    }

    private void AddBones(Yaml? nodes, Matrix4x4 parent)
    {
        foreach (var node in nodes?.AsList() ?? [])
        {
            var toModel = Matrix4x4.CreateScale(node.Get("scale", Vector3.One))
                * Matrix4x4.CreateFromQuaternion(node.Get("rotation", Quaternion.Identity))
                * Matrix4x4.CreateTranslation(node.Get("position", Vector3.Zero))
                * parent;
            _bones[node.Require("name").AsText()] = toModel;
            AddBones(node["children"], toModel);
        }
    }
}
