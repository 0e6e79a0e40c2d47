/*
 * Checks what equipping does to a model's visible skins and bones, and what merging does to
 * scenery meshes. Each test builds a node tree from YAML with Make, runs the code under test and
 * compares the renderers that are left. The merge is done by a component, so a frame has to run
 * before its result can be read.
 */
namespace Durvik.Client.Tests;

public sealed class CombiningTests : FxWorld
{
    [Fact]
    public void AHelmetTakesItsSlotAndTheWearersBones()
    {
        var model = Make("children: [{ name: Head }, { name: Hair, PartTag: { tag: BASE_HEAD }, SkinnedMeshRenderer: {} }]");
        var helmet = Make("""
            name: Helmet
            PartTag: { tag: EQUIP_HEAD }
            SkinnedMeshRenderer: { bones: [Plume, Head] }
            children: [{ name: Head, children: [{ name: Plume }] }]
            """).Get<SkinnedMeshRenderer>();
        string[] Showing() => [.. model.Skins().Select(skin => skin.Name)];

        // Equipping twice must still leave one Helmet skin, so the second call has to replace the
        // first piece and not add to it.
        ksCombineCharacter.Equip(model, helmet, changePart: true);
        ksCombineCharacter.Equip(model, helmet, changePart: true);
        Assert.Equal(["Helmet"], Showing());
        // The bones are the wearer's own nodes: Head maps to the model's child of that name, and
        // Plume, which the model lacks, falls back to the model itself.
        Assert.Equal([model, model.Children[0]], model.Skins()[0].Bones);

        ksCombineCharacter.HideHelmat(model, hide: true);
        Assert.Equal(["Hair"], Showing());
        ksCombineCharacter.HideHelmat(model, hide: false);
        ksCombineCharacter.Unequip(model, "EQUIP_HEAD");
        Assert.Equal(["Hair"], Showing());
    }

    [Fact]
    public void PiecesBecomeOneMeshForEachLightMapWhereTheyStood()
    {
        var scenery = Make("""
            position: [0, 5, 0]
            children:
              - name: Pieces
                ksCombineMesh: { commonMaterial: Unlit }
                children:
                  - { position: [1, 0, 0], MeshRenderer: &box { mesh: { box: 1 } } }
                  - { position: [4, 0, 0], MeshRenderer: *box }
                  - { position: [9, 0, 0], MeshRenderer: *box, SceneryPiece: { lightMap: 2 } }
                  - { MeshRenderer: *box, SceneryPiece: { lightMap: 3 } }
                  - { MeshRenderer: *box, SceneryPiece: { isStatic: true } }
            """);
        Host.RunFrame();
        // Unit boxes at x = 1 and 4 span 0.5 to 4.5, hence centre 2.5 and width 4, and the root's
        // height of 5 is kept. The piece at 9 has another light map and stays apart.
        Assert.Equal(
            [new Bounds(new Vector3(2.5f, 5, 0), new Vector3(4, 1, 1)), new Bounds(new Vector3(9, 5, 0), Vector3.One)],
            scenery.GetAllInChildren<MeshRenderer>().Select(renderer => renderer.WorldBounds));
    }
}
