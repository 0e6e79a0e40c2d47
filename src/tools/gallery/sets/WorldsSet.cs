namespace Durvik.Tools;

/// <summary>Each world through the battle's camera, the storm of a league-up match, and the two image effects.</summary>
public sealed class WorldsSet : StudioSet
{
    private static readonly string[] s_worlds = ["Meadow", "Forest", "Desert", "Coast", "Snow", "Volcano", "Crystal", "Astral"];

    protected override void Show()
    {
        foreach (var world in s_worlds)
            ShowWorld(world, world, world);
        ShowWorld("Challenge", "Meadow", "Challenge");
        ShowWorld("BloomAndVignette", "Crystal", "Crystal", "ksIBL: { threshhold: 0.8, useVignette: true }, ksBloom: {}, ksVignette: {}");
    }

    // The drum stands so that a seam lies in the middle of the picture.
    private void ShowWorld(string picture, string world, string sky, string onCamera = "")
    {
        var segments = string.Join(", ", new[] { -22.5, 22.5 }.SelectMany(angle => new[] { "Planet", "Scenery" }
            .Select(part => $"{{ use: {part}_{world}, rotation: [{angle}, 0, 0] }}")));
        var scene = Make($$"""
            children:
              - { name: Drum, position: [0, -24, 4], children: [{{segments}}] }
              - { name: Eye, use: Main Camera, position: [0, 6.8, -10.1], rotation: [34, 0, 0], set: { Sky: { children: [{ use: Sky_{{sky}}, scale: 1.2 }] } }, {{onCamera}} }
              - { use: Hero_Wick, position: [-1, -0.5, -0.8] }
              - { use: Hero_Sable, position: [1, 0, 3], rotation: [0, 180, 0] }
            """);
        scene.GetInChildren<ksExportAmbient>()!.SetAmbient(Camera.Main);
        Shot(picture);
        scene.DestroyNow();
    }
}
