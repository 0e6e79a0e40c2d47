/*
 * Builds the text of a small model with five animation states, a body capsule and one weapon part,
 * and puts it in place of the heroes' real models. Dress composes it from Model, Clip and Blow, so
 * attack timing in the tests depends on the numbers here and not on game assets.
 */
namespace Durvik.Client.Tests;

/// <summary>The least model that can fight, and the least effect that can fly.</summary>
internal static class StandIn
{
    public const string Shot = "StandInShot";
    public const string ShotTemplate = "ParticleSystem: { loop: true }";

    /// <summary>Replaces the model of every hero.</summary>
    public static void Dress(Bundle models)
    {
        // Each blow must lie inside its clip: 0.3 of 0.45 s and 0.5 of 1 s.
        var doll = Model(Clip("Attack1", Blow(0.3f)) + Clip("Skill1", Blow(0.5f)));
        foreach (var file in ksDataManager.Instance._hero_data_list.Select(hero => hero._model + Template.Extension))
        {
            // Removing first also covers heroes that share a model file.
            models.Remove(file);
            models.Add(file, doll);
        }
    }

    /// <summary>
    /// The Doll_ part has to match the animator's prefix in Model, or the events find no clip.
    /// </summary>
    public static string Clip(string state, string events) => $"<Class Value='Anim' Name='Doll_{state}'><Type Value='Events'>{events}</Type></Class>";

    /// <summary>
    /// The clips sit inside a double-quoted value, so their XML has to use single quotes.
    /// </summary>
    public static string Model(string clips) => $$"""
        CapsuleCollider: { radius: 0.4, height: 1.6, center: [0, 0.8, 0] }
        Animator:
          set:
            rig: true
            prefix: Doll
            states: { Idle: { length: 1, loop: true }, Move: { length: 1, loop: true }, Attack1: { length: 0.45 }, Skill1: { length: 1 }, Death: { length: 1 } }
        ksFrameData: { frameXml: "<Root>{{clips}}</Root>" }
        children:
          - { name: Weapon, MeshRenderer: {}, PartTag: { tag: Blade } }
        """;

    /// <summary>
    /// Invariant formatting keeps the decimal point on machines whose culture writes a comma.
    /// </summary>
    private static string Blow(float time) => FormattableString.Invariant($"<Type Value='Attack' Time='{time}' BulletEffectName='{Shot}'/>");
}
