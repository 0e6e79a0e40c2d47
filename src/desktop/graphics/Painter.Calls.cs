using System.Diagnostics;

namespace Durvik.Desktop;

internal sealed unsafe partial class Painter
{
    /// <summary>Shaders see game time wrap round at this many seconds, which a float still tells apart finely.</summary>
    private const double TimeWrap = 600;

    /// <summary>The engine's depth runs from 0 to 1 and OpenGL's from -1; with clockwise front faces, that is all the conversion there is.</summary>
    private static readonly Matrix4x4 s_toGlDepth = Matrix4x4.Identity with { M33 = 2, M43 = -1 };

    /// <summary>
    /// A software renderer works the vertices of every model on the thread that draws, and its rasterising threads start only at a
    /// flush. A pass of many models is flushed every so many triangles, so that the threads fill in the first models while the
    /// vertices of the next ones are worked.
    /// </summary>
    private const int TrianglesBetweenFlushes = 4000;

    private long _passes;
    // Each way drawn in since the process began, and each that the programs held now were drawn in: a program made again after
    // the loading let go of it meets no new way, though its first draws are still counted.
    private readonly HashSet<(ShaderPass Step, Variant Variant, string Keywords, string Target, bool Tiled, bool Odd)> _ways = [], _waysNow = [];

    /// <summary>Where a call's pixels go, which a driver compiles a program for along with the state it is drawn in.</summary>
    private static string TargetOf(in DrawPass pass) =>
        pass is { HasSolids: true, Smooth: true } ? "solids" : (pass.Target is null ? "window" : "picture") + (pass.HasSolids ? " with depth" : "");

    /// <summary>
    /// Whether a call samples a picture with a side that is not a power of two, which a driver compiles a program for apart from
    /// one whose sides are: backdrops and effects are sized as drawn, the atlas pages and the loading's own pictures as powers.
    /// </summary>
    private static bool IsOdd(Texture? texture) => texture is not null && !(int.IsPow2(texture.Width) && int.IsPow2(texture.Height));

    private static Variant VariantOf(in DrawCall call) =>
        (call.Mesh is null ? Variant.None : call.Items.Count > 1 ? Variant.Skinned : Variant.Rigid)
        | (call.Clip is null ? Variant.None : Variant.Clipped)
        | (call.Texture is null ? Variant.None : Variant.Textured);

    private static void SetState(ShaderPass step, bool hasDepth, bool mirrored)
    {
        Gl.Switch(Gl.Blend, step.Blends);
        Gl.Switch(Gl.DepthTest, hasDepth && step.Depth != DepthMode.Ignore);
        Gl.DepthMask(step.Depth == DepthMode.Write ? (byte)1 : (byte)0);
        Gl.DepthFunc(step.Depth == DepthMode.Behind ? Gl.Greater : Gl.LessOrEqual);
        Gl.Switch(Gl.Culling, step.Faces != Faces.Both);
        Gl.CullFace(step.Faces == Faces.Back ? Gl.Front : Gl.Back);
        Gl.FrontFace(mirrored ? Gl.CounterClockwise : Gl.Clockwise);
    }

    private static void SetCamera(GpuProgram program, in DrawPass pass)
    {
        program.Set("view", pass.View);
        program.Set("projection", pass.Projection * s_toGlDepth);
        program.Set("frame", new Vector4(pass.Pixels.Size, (float)(Clock.Time % TimeWrap), 0));
        program.Set("fog", pass.Fog is { } fog && fog.End > fog.Start ? [fog.Color.ToVector(), new(fog.Start, 1 / (fog.End - fog.Start), 0, 0)] : [default, default]);
        var ambient = pass.Ambient;
        program.Set("ambient", (ambient.Sky * ambient.Intensity).ToVector(), (ambient.Equator * ambient.Intensity).ToVector(), (ambient.Ground * ambient.Intensity).ToVector());
    }

    private static void SetClip(GpuProgram program, Clip clip, in DrawPass pass)
    {
        var pixel = 2 / (pass.Projection.M22 * pass.Pixels.Height);
        var sharpness = Vector2.One / Vector2.Max(clip.Softness, new Vector2(pixel / 2));
        program.Set("clip", new Vector4(clip.Area.Min, clip.Area.Max.X, clip.Area.Max.Y), new Vector4(sharpness, sharpness.X, sharpness.Y));
    }

    private static void SetPose(GpuProgram program, ReadOnlySpan<Matrix4x4> pose)
    {
        Span<Vector4> columns = stackalloc Vector4[pose.Length * 3];
        for (var i = 0; i < pose.Length; i++)
        {
            var bone = Matrix4x4.Transpose(pose[i]);
            (columns[i * 3], columns[i * 3 + 1], columns[i * 3 + 2]) = (bone.X, bone.Y, bone.Z);
        }
        program.Set("bones", columns);
    }

    private static ShaderValue? Find(ReadOnlySpan<ShaderValue> values, ShaderProperty property) =>
        ShaderValue.IndexIn(values, property) is var index and >= 0 ? values[index] : null;

    private void PaintCalls(DrawList list, in DrawPass pass)
    {
        _passes++;
        var flushedAt = _stats.Triangles;
        foreach (ref readonly var call in pass.Calls.Of(list.Calls))
        {
            for (var i = 0; i < call.Shader.Passes.Length; i++)
            {
                if ((call.OnlyPass ?? i) == i)
                    PaintCall(list, pass, call, call.Shader.Passes[i]);
            }
            if (_stats.Triangles - flushedAt >= TrianglesBetweenFlushes)
            {
                Gl.Flush();
                flushedAt = _stats.Triangles;
            }
        }
    }

    private void PaintCall(DrawList list, in DrawPass pass, in DrawCall call, ShaderPass step)
    {
        var program = UseProgram(step.Program, VariantOf(call));
        if (program.PreparedFor != _passes)
            SetCamera(program, pass);
        program.PreparedFor = _passes;
        if (call.Clip is { } clip)
            SetClip(program, clip, pass);
        SetProperties(program, call, call.Values.Of(list.Values));

        var way = (step, Variant: VariantOf(call), Shader.Keywords, Target: TargetOf(pass), Tiled: call.Texture?.Repeat ?? false, Odd: IsOdd(call.Texture));
        var began = Stopwatch.GetTimestamp();
        var triangles = call.Mesh is { } mesh ? DrawMesh(program, pass, step, mesh, call.Items.Of(list.Matrices)) : DrawStream(pass, step, call.Items);
        if (_waysNow.Add(way))
        {
            var ticks = Stopwatch.GetTimestamp() - began;
            if (_ways.Add(way))
                GpuWork.Met($"{step.Program}, {way.Variant}{(way.Keywords == "" ? "" : ", " + way.Keywords)}: {step.Depth}, {step.Faces}, {(step.Blends ? "blended" : "opaque")}, onto {way.Target}{(way.Tiled ? ", tiled" : "")}{(way.Odd ? ", from a picture whose sides are not powers of two" : "")}", ticks);
            else
                GpuWork.MetAgain(ticks);
        }
        _stats.Triangles += triangles;
        _stats.DrawCalls += Math.Sign(triangles);
    }

    private int DrawMesh(GpuProgram program, in DrawPass pass, ShaderPass step, Mesh mesh, ReadOnlySpan<Matrix4x4> pose)
    {
        SetState(step, pass.HasSolids, mirrored: pose[0].GetDeterminant() < 0);
        SetPose(program, pose);
        return pose.Length == 1
            ? _meshes[mesh].Draw(mesh, step.IsOutline, new Frustum(pose[0] * pass.View * pass.Projection), pass.Hider, pose[0])
            : _meshes[mesh].Draw(mesh, step.IsOutline, null, null, Matrix4x4.Identity);
    }

    private int DrawStream(in DrawPass pass, ShaderPass step, Run indices)
    {
        SetState(step, pass.HasSolids, mirrored: false);
        _stream.Bind();
        Gl.DrawElements(Gl.Triangles, indices.Count, Gl.UnsignedInt, indices.First * sizeof(int));
        return indices.Count / 3;
    }

    private void SetProperties(GpuProgram program, in DrawCall call, ReadOnlySpan<ShaderValue> values)
    {
        foreach (var (property, location, unit) in program.Properties)
        {
            var value = Find(values, property) ?? Find(Shader.Globals.Values, property) ?? Find(call.Shader.Defaults, property) ?? default;
            if (unit is null)
            {
                var vector = value.Vector;
                Gl.Uniform4fv(location, 1, &vector);
                continue;
            }
            var texture = (property == ShaderProperty.MainTexture ? call.Texture : value.Texture).Live ?? Find(call.Shader.Defaults, property)?.Texture ?? Texture.White;
            Gl.ActiveTexture(Gl.Texture0 + unit.Value);
            _textures[texture].Bind(texture, _frames);
        }
    }
}
