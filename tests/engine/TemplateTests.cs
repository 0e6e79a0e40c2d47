/*
 * Checks how templates written in YAML become nodes with components, how such nodes are copied,
 * and how mistakes are reported. Load packs a theme, the Lamp template and the test's own text as
 * Street into a bundle, mounts that alone and finds the street in it. Lantern is the component
 * that the texts fill in; its type has to be registered before a text that names it is read.
 */
namespace Durvik.Engine.Tests;

public sealed class TemplateTests
{
    /// <summary>
    /// The defaults give a size of [100, 100 / 2 - 10] = [100, 40], and the tint comes from the
    /// theme that Load adds. A width of 40 gives [40, 10].
    /// </summary>
    private const string Lamp = """
        params: { width: 100, tint: $ember }
        Lantern: { size: [$width, =$width / 2 - 10], tint: $tint, wicks: [Wick] }
        children:
          - { name: Wick, position: [1, 2], scale: [2, 2] }
          - { name: Hood }
        """;

    public TemplateTests()
    {
        HeadlessHost.Start();
        ComponentTypes.Register(typeof(Lantern).Assembly);
    }

    [Fact]
    public void NestedTemplatesTakeParametersAndOverrides()
    {
        var street = Load("""
            layer: 5
            children:
              - { names: [First, Second], use: Lamp }
              - name: Third
                use: Lamp
                with: { width: 40 }
                Lantern: { tint: 00F, next: First }
                set: { Wick: { active: false }, Hood: remove }
              - { name: Fourth, if: false }
            """).Instantiate();

        Assert.Equal(["First", "Second", "Third"], street.Children.Select(child => child.Name));
        var (second, third) = (street.Require<Lantern>("Second"), street.Require<Lantern>("Third"));
        Assert.Equal((new Vector2(100, 40), Color.Red), (second.Size, second.Tint));
        // SizeAtWaking is taken in OnAwake, so this holds only if settings are filled in before
        // the component wakes.
        Assert.Equal((new Vector2(40, 10), Color.Blue), (third.SizeAtWaking, third.Tint));
        Assert.Same(street.Require<Lantern>("First"), third.Next);
        var wick = Assert.Single(third.Node.Children);
        Assert.Equal([wick], third.Wicks);
        // The layer comes down from the street's root, as Lamp sets none, and a scale of two
        // numbers leaves z at 1.
        Assert.Equal((false, 5, new Vector3(2, 2, 1)), (wick.Active, wick.Layer, wick.LocalScale));
    }

    [Fact]
    public void ACopyPointsAtItsOwnPartsAndSharesWhatLiesOutside()
    {
        var street = Load("children: [{ name: Far, use: Lamp }, { name: Near, use: Lamp, Lantern: { next: Far } }]").Instantiate();
        var original = street.Require<Lantern>("Near");
        // Changed after the template was built, so the copy has to take its values from the living
        // component, and before it wakes.
        original.Size = new Vector2(7);

        var copy = original.Node.Copy(street).Get<Lantern>()!;

        Assert.Equal(new Vector2(7), copy.SizeAtWaking);
        // A reference to a node within the copied tree moves to its counterpart in a list of the
        // copy's own, while Next, which lies outside that tree, stays the same.
        Assert.Equal([copy.Node.Require("Wick")], copy.Wicks);
        Assert.Equal([original.Node.Require("Wick")], original.Wicks);
        Assert.Same(original.Next, copy.Next);
    }

    [Theory]
    [InlineData("name: A\nLantern: { szie: 1 }", 2, "szie")]
    [InlineData("name: A\n\nLantern: { size: wide }", 3, "Size: 'wide'")]
    [InlineData("children:\n  - name: A\n    position: [1, 2, 3, 4]", 3, "position")]
    [InlineData("name: A\nLatern:", 2, "Latern")]
    [InlineData("name: A\nLantern: { next: Nowhere }", 2, "Nowhere")]
    [InlineData("name: A\nLantern: { tint: $ash }", 2, "$ash")]
    [InlineData("use: Lamp\nwith: { height: 1 }", 2, "height")]
    [InlineData("use: Lamp\nset: { Glass: { active: false } }", 2, "Glass")]
    [InlineData("name: A\nuse: Street", 2, "uses itself")]
    [InlineData("name: A\nchildren: [{ name: B }\n", 3, "")]
    public void ABrokenTemplateNamesItsFileLineAndField(string yaml, int line, string field)
    {
        // Preparing is enough to find each of these mistakes; no nodes need to be instantiated.
        var error = Assert.Throws<ContentException>(() => Load(yaml).Prepare());

        Assert.Equal(("Street.template", line), (error.File, error.Line));
        Assert.Contains(field, error.Problem);
    }

    private static Template Load(string yaml)
    {
        var sources = new Bundle().Add("Night.theme", "ember: F00").Add("Lamp.template", Lamp).Add("Street.template", yaml);
        Assets.UnmountAll();
        // The trip through bytes makes sure that a packed template still knows its file name and
        // lines for errors. The look-up in lower case finds Street all the same.
        Assets.Mount(Bundle.FromBytes(sources.ToBytes()));
        return Assets.Find<Template>("street")!;
    }

    private sealed class Lantern : Component
    {
        [Setting] public Vector2 Size { get; set; }

        [Setting] public Color Tint { get; set; }

        [Setting] public Lantern? Next { get; set; }

        [Setting] public List<Node> Wicks { get; set; } = [];

        public Vector2 SizeAtWaking { get; private set; }

        protected override void OnAwake() => SizeAtWaking = Size;
    }
}
