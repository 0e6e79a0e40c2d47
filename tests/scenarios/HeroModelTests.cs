using System.Numerics;
using System.Xml.Linq;
using Durvik.Data;
using Durvik.Engine;
using Durvik.Pack;
using Durvik.Tools;

namespace Durvik.Scenarios;

[Collection(nameof(World))]
public sealed class HeroModelTests : IDisposable
{
    private const int MostTriangles = 2200;

    private readonly Bundle _characters = Bundle.FromBytes(File.ReadAllBytes(Path.Combine(PackFiles.BuiltFolder, "character" + Bundle.Extension)));

    public HeroModelTests() => Assets.Mount(_characters);

    public void Dispose() => Assets.Unmount(_characters);

    [Fact]
    public void Every_hero_is_light_enough_for_battle_and_strikes_once_within_each_clip()
    {
        var heroes = _characters.Files.Where(file => file.Name.StartsWith("Hero_", StringComparison.Ordinal) && file.Name.EndsWith(Template.Extension, StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(heroes);
        Assert.All(heroes, file =>
        {
            var hero = file.ReadYaml().Require("with");
            var (mesh, closeUp) = (hero.Require("mesh").As<Mesh>(), hero.Require("closeUp").As<Mesh>());
            Assert.InRange(mesh.Triangles.Length / 3, 1, Math.Min(MostTriangles, closeUp.Triangles.Length / 3));
            Assert.Equal(mesh.BoneNames, closeUp.BoneNames);

            var events = XElement.Parse(hero.Require("events").AsText());
            foreach (var clip in hero.Require("clips").As<AnimationSet>().Clips.Where(clip => clip.State is "Attack1" or "Skill1"))
            {
                var ofClip = events.Elements("Class").Single(element => (string?)element.Attribute("Name") == clip.Name);
                var blow = ofClip.Descendants("Type").Single(element => (string?)element.Attribute("Value") == "Attack");
                Assert.InRange((float)blow.Attribute("Time")!, 0.1f, clip.Length * 0.7f);
            }
        });
    }

    [Fact]
    public void Portraits_share_the_atlas_and_show_a_face_on_a_clear_ground()
    {
        const int Side = 120;
        var (frog, cat) = (Sprites.Find("Portrait_Dewdrop")!.Render(Side, Side, repeat: false), Sprites.Find("Portrait_Sable")!.Render(Side, Side, repeat: false));
        Color ColorAt(TextureRegion region, float across, float up)
        {
            var pixel = (region.Uv.Min + region.Uv.Size * new Vector2(across, up)) * region.Texture.Size;
            var packed = region.Texture.Pixels[(int)pixel.Y * region.Texture.Width + (int)pixel.X];
            return Color.FromBytes((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
        }

        Assert.True(frog.Texture.Width > Side, "it lies on a shared page");
        Assert.True(ColorAt(frog, 0.5f, 0.45f) is { A: 1, B: > 0.8f, R: < 0.6f }, "the frog is blue");
        Assert.True(ColorAt(cat, 0.5f, 0.6f) is { A: 1, B: < 0.6f }, "the cat is dark");
        Assert.Equal(0, ColorAt(cat, 0.5f, 0.97f).A);
    }

    [Theory]
    [InlineData("head: [Face, Sombrero]", "the kit has no Sombrero")]
    [InlineData("colors: { hiar: FF0000 }", "unknown field 'hiar'")]
    [InlineData("build: { hight: 2 }", "unknown field 'hight'")]
    [InlineData("like: Nobody", "there is no hero Nobody in this file")]
    public void A_mistake_in_a_hero_is_told_with_its_line(string line, string problem)
    {
        var sources = Bundle.FromFolder(Path.Combine(ContentCommand.GameContent, "character"));
        var file = new Bundle().Add("New.heroes", $"Newcomer:\n  fights: {{ style: Sword, element: Fire }}\n  {line}").Files.Single();

        var error = Assert.Throws<ContentException>(() => HeroBaker.Bake(file, sources).ToList());

        Assert.Equal(("New.heroes", 3, problem), (error.File, error.Line, error.Problem));
    }
}
