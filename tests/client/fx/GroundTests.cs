/*
 * Checks the ground decal, which cuts its mesh out of the floor, and the shadow camera, which
 * draws a model into a texture. Nodes come from YAML through Make, and results are read only after
 * the host has run, since the components do their work in frames.
 */
namespace Durvik.Client.Tests;

public sealed class GroundTests : FxWorld
{
    /// <summary>
    /// A level floor at y = -1 on layer 8. Moving it to layer 0 is enough to leave a decal without
    /// ground.
    /// </summary>
    private const string Floor = "{ layer: 8, position: [0, -1, 0], MeshCollider: { mesh: { quad: [20, 20], turn: [90, 0, 0] } } }";

    [Fact]
    public void ADecalIsCutToItsBoxAndFadesAfterItsLife()
    {
        Make(Floor);
        var decal = Make("{ position: [2, 0, 2.5], ksDecalMesh: { decalSize: [1, 1, 2] } }");
        Assert.False(decal.Active);
        // The decal has switched itself off on creation, so it does nothing until it is activated.
        decal.Active = true;
        Host.Run(2.9f);

        var mesh = decal.Get<MeshRenderer>()!.Mesh!;
        Assert.Equal(0, Vector3.Distance(new Vector3(2, -0.9f, 2.5f), mesh.Bounds.Center), 0.001);
        var upwardArea = mesh.Positions.Chunk(3).Sum(corners => Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Y / 2);
        // The box reaches decalSize to each side, so its 1 by 2 covers 2 by 4, an area of 8.
        // Triangles facing down would lower the sum.
        Assert.Equal(8, upwardArea, 0.001);
        // Here u falls from 1 at x = 1 to 0 at x = 3, and v rises from 0 at z = 0.5 to 1 at z =
        // 4.5.
        Assert.All(mesh.Positions.Zip(mesh.Uv), vertex =>
            Assert.Equal(0, Vector2.Distance(new Vector2((3 - vertex.First.X) / 2, (vertex.First.Z - 0.5f) / 4), vertex.Second), 0.001));

        Host.Run(0.2f);
        Assert.True(decal.IsDestroyed);
    }

    [Fact]
    public void ADecalWithoutGroundIsGoneAtOnce()
    {
        Make(Floor).Layer = 0;
        var decal = Make("ksDecalMesh:");
        decal.Active = true;
        Host.Run(0.05f);
        Assert.True(decal.IsDestroyed);
    }

    [Fact]
    public void AShadowIsPhotographedOnlyInViewAndOnlyOfTheModel()
    {
        Make("{ position: [0, 1, -10], Camera: { isMain: true } }");
        var model = Make("""
            MeshRenderer:
            children:
              - { name: Sun, position: [0, 3, 0], ksShadowTextureRenderer: { shadowObject: Plane } }
              - { name: Idle, ksShadowTextureRenderer: {} }
              - { name: Plane, MeshRenderer: {}, ksShadowEditor: {} }
            """);
        Host.RunFrame();
        var sun = model.Require<Camera>("Sun");
        Assert.Equal((true, false), (sun.Enabled, model.Require("Idle").Active));
        // Only the model's own renderer is drawn, which keeps the Plane that shows the texture out
        // of it.
        Assert.Same(model.Get<MeshRenderer>(), Assert.Single(sun.Only!));
        Assert.Same(sun.Target, model.Require<MeshRenderer>("Plane").Material.MainTexture);

        model.Position = Vector3.Left * 30;
        Host.RunFrame();
        Assert.False(sun.Enabled);
    }
}
