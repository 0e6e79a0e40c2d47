/*
 * Checks what is drawn, from the building of shapes to the list of draw calls. MeshOf turns a part
 * written as YAML into a mesh, whose arrays the shape tests measure directly or after a trip
 * through bytes. The camera, trail and draw list tests place nodes in the world instead, and the
 * list gathers its calls from there through AddCameras. The texture test needs neither and follows
 * which pixels are still waiting to be sent.
 */
using System.Runtime.CompilerServices;

namespace Durvik.Engine.Tests;

public sealed class RenderingTests
{
    private readonly HeadlessHost _host = HeadlessHost.Start();
    private readonly DrawList _list = new();

    /// <summary>
    /// The volumes follow from the sizes: a sphere of 2 has radius 1, so 4/3 pi = 4.19, and a
    /// capsule of [2, 4] is that sphere plus a cylinder 2 high, 4.19 + 6.28 = 10.47. The last
    /// number of a tube point is a radius, though: pi * 0.25 * 50 is about 39.3. The mirrored and
    /// repeated box counts four times.
    /// </summary>
    [Theory]
    [InlineData("{ sphere: 2, sides: 48 }", 4.19f)]
    [InlineData("{ cone: [2, 3], sides: 48 }", 3.14f)]
    [InlineData("{ capsule: [2, 4], sides: 48 }", 10.47f)]
    [InlineData("{ torus: [4, 1], sides: 96 }", 9.87f)]
    [InlineData("{ box: [1, 2, 3], round: 0.02 }", 6)]
    [InlineData("{ box: 1, at: [2, 0, 0], mirror: true, repeat: 2, step: [0, 0, 45] }", 4)]
    [InlineData("{ extrude: [[0, 0], [0, 2], [1, 2], [1, 1], [2, 1], [2, 0]], depth: 2 }", 6)]
    [InlineData("{ tube: [[0, 0, 0, 0.5], [0, 50, 0, 0.5]], sides: 48 }", 39.4f)]
    public void Shapes_are_closed_and_face_outwards(string part, float volume)
    {
        var mesh = MeshOf(part);
        var triangles = mesh.Triangles.Chunk(3).Select(c => (A: mesh.Positions[c[0]], B: mesh.Positions[c[1]], C: mesh.Positions[c[2]], Normal: mesh.Normals[c[0]])).ToList();

        // Each triangle spans a tetrahedron with the origin, of signed volume A . (B x C) / 6. The
        // sum is the enclosed volume only if no triangle is missing or turned round. The 2 percent
        // leave room for round shapes made of flat sides.
        Assert.Equal(volume, triangles.Sum(t => Vector3.Dot(t.A, Vector3.Cross(t.B, t.C))) / 6, volume * 0.02f);
        // The winding must agree with the stored normal; a triangle without area fails as well,
        // since its cross product is zero.
        Assert.All(triangles, t => Assert.True(Vector3.Dot(Vector3.Cross(t.B - t.A, t.C - t.A), t.Normal) > 0));
    }

    /// <summary>
    /// The box's corners lie 0.87 from the ball's centre, within its radius of 1. Its 12 triangles,
    /// 36 indices, stay if the ball is on another bone or has an alpha that lets one see through.
    /// </summary>
    [Theory]
    [InlineData("bone: Head", true)]
    [InlineData("bone: Arm", false)]
    [InlineData("bone: Head, color: FFFFFF80", false)]
    public void What_lies_inside_an_opaque_ball_on_its_own_bone_is_dropped(string ball, bool dropped) => Assert.Equal(
        MeshOf("{ sphere: 2 }").Triangles.Length + (dropped ? 0 : 36),
        MeshOf($"[{{ sphere: 2, at: [5, 0, 0], {ball} }}, {{ box: 1, at: [5, 0, 0], bone: Head }}]").Triangles.Length);

    [Fact]
    public void A_models_colours_and_finishes_come_through_building_and_baking_as_written()
    {
        var painted = MeshOf("[{ sphere: 1, color: E03030, flat: 0.37, outline: 0.5 }, { box: 1, at: [3, 0, 0], color: 80808080, fade: 2040FF80 }]");
        var baked = Mesh.FromBytes(painted.ToBytes());
        // The ball ends at x = 0.5 and the box begins at 2.5, so 2 parts them. The indices found
        // here are used on the baked mesh too, so baking has to keep the order of vertices.
        var ball = Enumerable.Range(0, painted.Positions.Length).Where(i => painted.Positions[i].X < 2).ToList();
        var box = Enumerable.Range(0, painted.Positions.Length).Except(ball).ToList();

        foreach (var mesh in new[] { painted, baked })
        {
            Assert.All(ball, i => Assert.Equal(Color.Hex("E03030").Packed, mesh.Colors[i]));
            Assert.All(ball, i => Assert.Equal((0.5f, 0.37f), (mesh.Finishes[i].Outline, MathF.Round(mesh.Finishes[i].Flat, 3))));
            // A fade runs upwards, from color at the lowest vertex to fade at the highest.
            var (bottom, top) = (box.MinBy(i => painted.Positions[i].Y), box.MaxBy(i => painted.Positions[i].Y));
            Assert.Equal((Color.Hex("80808080").Packed, Color.Hex("2040FF80").Packed), (mesh.Colors[bottom], mesh.Colors[top]));
        }
    }

    [Fact]
    public void A_baked_models_vertex_holds_little_besides_its_triangles()
    {
        static long Weight<T>(T[] array) => (long)array.Length * Unsafe.SizeOf<T>();
        var mesh = Mesh.FromBytes(MeshOf("[{ sphere: 1, color: E03030 }, { box: 1, bone: Arm, flat: true }]").ToBytes());
        var bytes = Weight(mesh.Positions) + Weight(mesh.Normals) + Weight(mesh.Uv) + Weight(mesh.Uv2) + Weight(mesh.Colors) + Weight(mesh.Finishes) + Weight(mesh.Bones);

        // At most a place and a direction in floats, then four bytes of colour, two floats of finish and one byte of bone.
        Assert.InRange(bytes / mesh.Positions.Length, 1, 12 + 12 + 4 + 8 + 1);
    }

    [Theory]
    [InlineData("\n{ sphere: 1, colour: F00 }", "unknown field 'colour'")]
    [InlineData("\n{ blob: 1 }", "a part is one of")]
    [InlineData("\n{ tube: [[0, 0, 0, 1]] }", "cannot be built")]
    public void A_broken_part_names_its_line(string part, string problem)
    {
        var error = Assert.Throws<ContentException>(() => MeshOf(part));
        Assert.Equal(2, error.Line);
        Assert.Contains(problem, error.Problem);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_camera_converts_points_as_it_draws_them(bool orthographic)
    {
        var camera = new Node { Position = new(1, 5, -9), EulerAngles = new(25, 10, 0) }.Add<Camera>();
        (camera.Orthographic, camera.Viewport) = (orthographic, new Rect(0, 0.25f, 1, 0.5f));
        var point = new Vector3(3, 1, 2);

        var pixel = camera.WorldToScreen(point);
        var drawn = Vector4.Transform(point, camera.WorldToView * camera.Projection);
        // The viewport begins at a quarter of the screen's height and takes half of it, here 320
        // and 640 pixels, so -1 to 1 after the division by W becomes 320 to 960.
        Assert.Equal(320 + 640 * (drawn.Y / drawn.W + 1) / 2, pixel.Y, 0.01f);
        Assert.True(Vector3.Distance(point, camera.ScreenToWorld(pixel)) < 1e-3f);
        Assert.True(Vector3.Angle(camera.ScreenRay(pixel.XY).Direction, point - camera.ScreenRay(pixel.XY).Origin) < 0.1f);
    }

    [Fact]
    public void What_a_camera_sees_is_ordered_by_queue_and_batched_without_allocating()
    {
        new Node { Position = new(0, 0, -10) }.Add<Camera>().Layers = LayerMask.Of(0);
        var quad = MeshOf("{ quad: 1 }");
        MeshRenderer Place(Shader shader, float x = 0, int layer = 0) =>
            new Node { Position = new(x, 0, 0), Layer = layer }.Add<MeshRenderer>(renderer => (renderer.Mesh, renderer.SharedMaterial) = (quad, shader.DefaultMaterial));

        // Material gives this renderer a material of its own: the queue set on it does not reach
        // the others that share the shader's default, or the Ui quads below would all land in one
        // call.
        Place(Shader.Additive).Material.RenderQueue = 3010;
        Place(Shader.Ui).Material.RenderQueue = 3100;
        Place(Shader.Ui);
        Place(Shader.Ui, x: 1);
        Place(Shader.Toon);
        // One quad is out of view and the other on a layer the camera leaves out. If they were
        // drawn, the Ui batch below would count 24 instead of 12.
        Assert.False(Place(Shader.Ui, x: 100).IsVisible);
        Assert.False(Place(Shader.Ui, layer: 5).IsVisible);

        _list.AddCameras();
        // The order is by queue, not by placing. The two Ui quads that share a material join into
        // one call of 2 * 6 indices, while the third, at 3100, comes after the additive one at
        // 3010.
        Assert.Equal([(Shader.Toon, 1), (Shader.Ui, 12), (Shader.Additive, 6), (Shader.Ui, 6)], _list.Calls.ToArray().Select(call => (call.Shader, call.Items.Count)));

        // The first AddCameras has already made the room that is needed; only filling the list
        // again is measured.
        var before = GC.GetAllocatedBytesForCurrentThread();
        _list.Clear();
        _list.AddCameras();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_trail_follows_its_node_and_shrinks_when_that_rests()
    {
        var trail = new Node().Add<TrailRenderer>();
        for (var frame = 0; frame < 50; frame++)
        {
            trail.Node.Position += Vector3.Right * 0.2f;
            _host.RunFrame();
        }
        // The node has gone 50 * 0.2 = 10 units, so a length of 3 shows that old points drop out
        // while new ones come.
        Assert.Equal(3, trail.WorldBounds.Size.X, 0.3f);

        _host.Run(1);
        Assert.Equal(trail.Width, trail.WorldBounds.Size.X, 0.01f);
    }

    [Fact]
    public void A_texture_sent_whole_leaves_nothing_to_send_again_until_it_is_written_anew()
    {
        var (red, blue) = (Color.Red.Packed, Color.Blue.Packed);
        using var bitmap = new SkiaSharp.SKBitmap(Texture.FormatOf(2, 2));
        bitmap.Erase(new SkiaSharp.SKColor(255, 0, 0));
        var loaded = Texture.From(bitmap);

        Assert.Equal([red, red, red, red], loaded.TakeWhole().ToArray());
        Assert.False(loaded.TryTakePatch(out _), "what it was loaded with is in the whole already");

        // Write counts rows from the other edge than the patch and Pixels do: row 0 of 2 becomes
        // row 1, and the pixel is number 1 * 2 + 1 = 3.
        loaded.Write(1, 0, 1, 1, [blue]);
        Assert.True(loaded.TryTakePatch(out var patch));
        Assert.Equal((new Rect(1, 1, 1, 1), blue), (patch.Area, patch.Pixels.Single()));
        Assert.Equal([red, red, red, blue], loaded.Pixels.ToArray());
    }

    private static Mesh MeshOf(string part) => Yaml.Parse(part, "test").As<Mesh>();
}
