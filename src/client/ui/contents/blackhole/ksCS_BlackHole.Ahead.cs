namespace Durvik.Client;

// The fight's scene makes its arena, five heroes and the monsters in its first frames, which would also wait for their models and
// pictures to reach the graphics card. While the stage and its party are chosen, those are sent ahead, a model a frame, so that
// the fight's first frames only make them.
public sealed partial class ksCS_BlackHole
{
    private const string Arena = "BlackHoleArena";

    /// <summary>The models sent in this world; the card keeps a model's copy for as long as the model is loaded.</summary>
    private static readonly HashSet<string> s_sentAhead = [];

    private Routine? _sending_ahead;

    // A world started anew, as a change of language does, draws on a new card.
    static ksCS_BlackHole() => World.Starting += s_sentAhead.Clear;

    /// <summary>
    /// Starts sending, unless it is under way or nothing is drawn: it goes on until every model that the fight would make now has gone.
    /// </summary>
    private void SendFightAhead()
    {
        if (World.Host.DrawList is not null && _sending_ahead is not { IsDone: false })
            _sending_ahead = Run(C_SendAhead());
    }

    /// <summary>The arena, the models of the party as it stands, each as the fight will make it, and the stage's monsters.</summary>
    private IEnumerable<(string Name, ksE_ASSET_BUNDLE_TYPE Bundle)> FightModels()
    {
        yield return (Arena, ksE_ASSET_BUNDLE_TYPE.Background);
        var party = _black_hole.GetParty(0);
        for (var slot = 0; slot < ksDeckInfo.Size; slot++)
        {
            if (party[slot] > 0 && _black_hole.GetCharacterBaseInfo(slot, party[slot]) is { } clone)
                yield return (ksCharacter.ModelOf(clone), ksE_ASSET_BUNDLE_TYPE.Character);
        }
        foreach (var mob in _black_hole.p_data_info?._mob_list ?? [])
        {
            if (ksDataManager.Instance.GetDataInfo<ksDataInfoCharacter>(mob._param1, ksE_DATAINFO_TYPE.Character, true) is { } row)
                yield return (row.p_model, ksE_ASSET_BUNDLE_TYPE.Character);
        }
    }

    // The party may change while the models go, so the next is chosen afresh each frame.
    private IEnumerator<Wait> C_SendAhead()
    {
        while (FightModels().FirstOrDefault(model => !s_sentAhead.Contains(model.Name)) is ({ } name, var bundle))
        {
            yield return Wait.Frame;
            s_sentAhead.Add(name);
            if (ksResourceManager.Instance.LoadTemplate(name, bundle) is not { } template)
                continue;

            // Asleep, nothing in the copy wakes: it is only read for its meshes and pictures.
            var copy = template.InstantiateAsleep();
            foreach (var texture in copy.GetAllInChildren<Renderer>(includeHidden: true).SelectMany(renderer => renderer.SharedMaterials).Select(material => material.MainTexture))
            {
                if (texture is not null)
                    DrawList.SendAhead(texture);
            }
            foreach (var renderer in copy.GetAllInChildren<MeshRenderer>(includeHidden: true))
                Send(renderer.Mesh);

            // The fight's camera keeps its distance, so a hero's finer close-up mesh is neither loaded nor sent: the card would keep
            // it, and the memory with it, for a fight that never draws it.
            foreach (var renderer in copy.GetAllInChildren<SkinnedMeshRenderer>(includeHidden: true))
                Send(renderer.Mesh);
            copy.DestroyNow();
        }
    }

    private static void Send(Mesh? mesh)
    {
        if (mesh is not null)
            DrawList.SendAhead(mesh);
    }
}
