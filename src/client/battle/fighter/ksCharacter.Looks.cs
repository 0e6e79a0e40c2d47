/*
 * Lays passing looks over the model: the equipment set's effect, a body flash and the look of a
 * struck fighter. ApplyDamage starts the last for the enemy side, even when the target is
 * invincible. Flash and hit look each swap the matcap and restore the plain one through a timed
 * routine.
 */
namespace Durvik.Battle;

// What is laid over the model for a while.
public sealed partial class ksCharacter
{
    private const string PlainMatCap = "MatCap_Toon_Character";
    private const float HitLookSeconds = 0.4f;
    private const float FlashSeconds = 0.3f;

    private bool _is_shot_eff;
    private Routine? _co_change_matcap;
    private ksEffectObject? _set_item_effect;
    private List<SkinnedMeshRenderer>? _skins;

    /// <summary>
    /// Kept after the first read, even when empty; CreateModel nulls the field so that the next
    /// read collects the new model's renderers.
    /// </summary>
    public List<SkinnedMeshRenderer> Skins => _skins ??= Model?.GetAllInChildren<SkinnedMeshRenderer>(includeHidden: true) ?? [];

    /// <summary>Shows the visual of the worn equipment set in place of the last one.</summary>
    public void OnSetItemEffect(string effect_name, float scale)
    {
        // Comes before the check, so that a set no longer worn loses its effect too.
        ksEffectManager.Instance.Destroy(ref _set_item_effect);
        if (!_base_info.p_is_set_effect || Model is not { } model)
            return;
        _set_item_effect = ksEffectManager.Instance.CreateEffect(effect_name, p_center, Quaternion.LookRotation(Vector3.Up), scale);
        _set_item_effect?.Node.SetParent(model, keepWorld: true);
    }

    /// <summary>A short flash of the whole body.</summary>
    public void UpdateHeroMatCap()
    {
        // The hit look keeps its routine in this field as well, so no flash starts during its 0.4
        // seconds.
        if (_co_change_matcap is { IsDone: false })
            return;
        ksUIManager.ChangeMatCapTexture(Model, "MatCap_Flash");
        _co_change_matcap = ksCoroutineUtilities.SetCoroutine(FlashSeconds, () => ksUIManager.ChangeMatCapTexture(Model, PlainMatCap));
    }

    /// <summary>Hits that land while it shows do not prolong it.</summary>
    private void ShowHitLook()
    {
        if (_is_shot_eff)
            return;
        _is_shot_eff = true;
        SetLook("MatCap_TargetShot", Color.White, outline: 0.03f);
        _co_change_matcap = ksCoroutineUtilities.SetCoroutine(HitLookSeconds, EndHitLook);
    }

    private void EndHitLook()
    {
        _is_shot_eff = false;
        // Restores fixed values, not ones remembered from before the hit.
        SetLook(PlainMatCap, Color.Black, outline: 0.01f);
    }

    private void SetLook(string matcap, Color outlineColor, float outline)
    {
        ksUIManager.ChangeMatCapTexture(Model, matcap);
        foreach (var skin in Skins)
        {
            skin.Material.SetColor("_OutlineColor", outlineColor);
            skin.Material.SetFloat("_Outline", outline);
        }
    }
}
