namespace Durvik.Client;

/// <summary>Pauses the particle systems on and below its node while no camera sees them.</summary>
public sealed class ksParticles_EnableVisible : Component
{
    private const float CheckSeconds = 0.1f;

    private List<ParticleSystem>? _lst_particles;

    protected override void OnEnable() => Run(Watch());

    private IEnumerator<Wait> Watch()
    {
        // By then whoever made the effect has put it in its place.
        yield return Wait.Frame;
        _lst_particles ??= Node.GetAllInChildren<ParticleSystem>();
        while (true)
        {
            foreach (var system in _lst_particles)
            {
                if (system is { IsPaused: true, IsVisible: true })
                    system.Play();
                else if (system is { IsPlaying: true, IsVisible: false })
                    system.Pause();
            }
            yield return Wait.Seconds(CheckSeconds);
        }
    }
}
