/*
 * Draws two sheets of posed models. The first applies a table of looks, one to a fresh model in
 * each cell, and takes a single shot while the timed ones are still running. The second starts two
 * attacks at staggered times so that one shot catches both at their chosen moments. Each sheet
 * makes its own field, and the first is destroyed before the second is built.
 */
namespace Durvik.Tools;

/// <summary>What can be done to a model, each caught half way, and the trails of the weapons.</summary>
public sealed class LooksSet : FieldSet
{
    /// <summary>
    /// The length handed to the timed looks. The shot comes at half of it, 0.5, so a change that
    /// runs for the whole second is caught in the middle.
    /// </summary>
    private const float Seconds = 1;

    private static readonly Color s_gold = Color.Hex("FFB81F");

    protected override void Show()
    {
        ShowLooks();
        ShowTrails();
    }

    /// <summary>
    /// The index of a look is also its cell, so a new entry in the table moves those after it.
    /// "Plain" comes first and does nothing, which leaves an untouched model to compare with.
    /// </summary>
    private void ShowLooks()
    {
        (string Name, Action<Node> Apply)[] looks =
        [
            ("Plain", _ => { }),
            ("Colour", model => ksTimer_CharacterColor.Begin(model, Color.Blue, Seconds)),
            ("Rim", model => ksTimer_CharacterFresnelColor.Begin(model, s_gold, Seconds / 2)),
            ("Glow", model => ksTimer_CharacterIlluminated.Begin(model, s_gold, 1, Seconds)),
            ("Hit", model => ksTimer_HitColor.Begin(model, Seconds)),
            ("Fade", model => ksTimer_CharacterAlpha.Begin(model, Seconds)),
            ("Fade in", model => ksTimer_ObjectAlpha.Begin(model, Seconds, show: true)),
            ("Dissolve", model => ksTimer_Dissolve.Begin(model, Seconds, Assets.Get<Texture>("Embers"), s_gold, 0.1f)),
            ("Flash", model => model.Add<ksCharacterBlow>().ChangeColor(model, Seconds, Color.Green)),
            ("Outline", model => ksCharacter_OutLine.EanbleOutLine(model, Color.Red, 0.05f)),
            ("Silhouette", HideBehindWall),
            ("Other shader", model => ksChanger_CharacterShader.Change(model, "Unlit")),
            ("Cast shadow", model => Make("use: CastShadow", model).Parent!.Require("Shade").Active = false),
            ("Equipped", WearHat),
            ("Combined", Surround),
        ];
        var field = MakeField(columns: 4);
        foreach (var (cell, look) in looks.Index())
        {
            Caption(field, cell, look.Name);
            look.Apply(Pose(field, "Hero_Kestrel", cell));
        }
        Shot("models", after: Seconds / 2);
        field.DestroyNow();
    }

    private void ShowTrails()
    {
        string[] heroes = ["Hero_Aurelia", "Hero_Sable", "Hero_Wick", "Hero_Barnaby", "Hero_Thistle", "Hero_Kestrel", "Hero_Tuff", "Hero_Dolmen"];
        (string State, float Seconds)[] moments = [("Attack1", 0.42f), ("Skill1", 0.68f)];
        var field = MakeField(columns: 4);
        // The latest moment has to start first, so this runs backwards and needs the times in
        // rising order. Skill1 starts and 0.68 - 0.42 = 0.26 seconds pass, then Attack1 starts and
        // 0.42 pass. At the shot Skill1 has run for 0.68 and Attack1 for 0.42.
        for (var moment = moments.Length - 1; moment >= 0; moment--)
        {
            foreach (var (i, hero) in heroes.Index())
            {
                // The two moments of a hero get neighbouring cells: hero 3 takes 6 and 7.
                var controller = Pose(field, hero, i * moments.Length + moment).Add<ksAnimationController>();
                controller.SetAnimstateMachine();
                controller.Node.Get<Animator>()!.Play(moments[moment].State);
            }
            Script.Pass(moments[moment].Seconds - (moment > 0 ? moments[moment - 1].Seconds : 0));
        }
        // No more time may pass here, or both attacks would run beyond their moments.
        Shot("trails", after: 0);
    }

    /// <summary>
    /// The wall stands four units from the model against the camera's forward direction, which puts
    /// it between the two. It is made under the model's parent, so it is not part of the model.
    /// </summary>
    private void HideBehindWall(Node model)
    {
        ksCharacter_OutLine.EanbleSilhouette(model, Color.Blue.WithAlpha(0.5f));
        Make("MeshRenderer: { mesh: { box: [1.4, 1.2, 0.1], at: [0, 0.6, 0], color: 9AA6DD } }", model.Parent).Position = model.Position - Camera.Main!.Node.Forward * 4;
    }

    /// <summary>
    /// The hat is a piece of its own, with a Head node to match the bone its mesh names. It can be
    /// destroyed only after Equip has been given its renderer.
    /// </summary>
    private void WearHat(Node model)
    {
        var hat = Make("""
            PartTag: { tag: EQUIP_HEAD }
            SkinnedMeshRenderer: { mesh: { cone: [0.7, 0.7], at: [0, 0.65, 0], color: FF62B9, bone: Head } }
            children: [{ name: Head }]
            """);
        ksCombineCharacter.Equip(model, hat.Get<SkinnedMeshRenderer>(), changePart: true);
        hat.Destroy();
    }

    private void Surround(Node model) => Make("""
        ksCombineMesh: { commonMaterial: Toon, needSort: true }
        children:
          - { position: [0.7, 0.2, 0], MeshRenderer: { mesh: { sphere: 0.4, color: FF4D57 } } }
          - { position: [-0.7, 0.2, 0], MeshRenderer: { mesh: { box: 0.4, color: 6FA8FF } } }
        """, model);
}
