/*
 * Casts rays and an overlap sphere at colliders and checks what they report. xUnit builds a new
 * instance for each case, so the constructor starts the host before the case makes its nodes.
 * Stage.Make turns YAML into nodes, which the static Physics queries then find.
 */
namespace Durvik.Engine.Tests;

public sealed class ColliderTests
{
    public ColliderTests() => HeadlessHost.Start();

    /// <summary>
    /// The ray starts at z = -10, so a distance of 10 is a hit at z = 0, and -1 stands for a miss.
    /// In the turned case the centre lands at z = -2 with a half depth of 1, so the front face is
    /// at -3, 7 away. The box of size 30 encloses the ray's origin, which counts as a miss.
    /// </summary>
    [Theory]
    [InlineData("BoxCollider: { size: [2, 2, 0] }", 0.9f, 10)]
    [InlineData("BoxCollider: { size: [2, 2, 0] }", 1.1f, -1)]
    [InlineData("BoxCollider: { center: [1, 0, 0] }, rotation: [0, 90, 0], scale: 2", 0, 7)]
    [InlineData("BoxCollider: {}, scale: 0", 0, -1)]
    [InlineData("BoxCollider: { size: 30 }", 0, -1)]
    [InlineData("BoxCollider: { enabled: false }", 0, -1)]
    [InlineData("SphereCollider: { radius: 1 }", 0.6f, 9.2f)]
    [InlineData("CapsuleCollider: { radius: 1, height: 4 }", 0.9f, 9)]
    [InlineData("CapsuleCollider: { radius: 1, height: 4 }", 1.6f, 9.2f)]
    [InlineData("CapsuleCollider: { radius: 1, height: 4 }", 2.1f, -1)]
    public void ARayMeetsAShapeWhereItIs(string node, float height, float distance)
    {
        Stage.Make($"{{ {node} }}");
        var isHit = Physics.Raycast(new Ray(new Vector3(0, height, -10), Vector3.Forward), out var hit);
        Assert.Equal(distance, isHit ? hit.Distance : -1, 0.001f);
    }

    [Fact]
    public void QueriesFindTheNearestOnTheirLayers()
    {
        var gone = Stage.Make("{ position: [0, 4, 0], BoxCollider: {} }");
        var ball = Stage.Make("{ position: [0, 2, 0], layer: 3, SphereCollider: {} }").Get<Collider>();
        var slope = new Node().Add<MeshCollider>();
        // The triangle lies in the plane y = z, so a ray down the middle meets it at the origin.
        slope.Mesh = new Mesh { Positions = [new(-1, -1, -1), new(0, 1, 1), new(1, -1, -1)], Triangles = [0, 1, 2] };
        gone.DestroyNow();

        var down = new Ray(new Vector3(0, 5, 0), Vector3.Down);
        Assert.True(Physics.Raycast(down, out var hit) && hit.Collider == ball);
        Assert.True(Physics.Raycast(down, out hit, layers: LayerMask.Of(0)));
        Stage.Near(Vector3.Zero, hit.Point);
        Stage.Near(new Vector3(0, 1, -1).Normalized, hit.Normal);
        Assert.False(Physics.Raycast(down, out _, maxDistance: 2));
        // This ray falls within the triangle's bounds but beside its narrow tip, so testing the
        // bounds alone would wrongly hit.
        Assert.False(Physics.Raycast(down with { Origin = new Vector3(0.9f, 5, 0.9f) }, out _));
        Assert.Equal([ball], Physics.OverlapSphere(new Vector3(0, 3, 0), 0.6f));
    }
}
