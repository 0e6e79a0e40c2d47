/*
 * Plays particle systems on a Stage frame by frame and checks how long they live, how many
 * particles they hold and what they allocate. Each new Stage restarts the world with the same
 * seed, so two plays can be compared exactly.
 */
namespace Durvik.Engine.Tests;

public sealed class ParticleTests
{
    [Theory]
    [InlineData("burst: 5, life: [0.1, 0.5]", 0.5f)]
    [InlineData("burst: 1, bursts: 2, duration: 1, delay: 0.2, life: 0.3", 1)]
    [InlineData("rate: 100, duration: 0.4, life: 0.2", 0.6f)]
    [InlineData("burst: 1, duration: 0, life: 0.2", 0.2f)]
    public void ASystemLivesAsLongDrawnAsUndrawnAndLeavesTheGamesDiceAlone(string settings, float life)
    {
        (double Life, float Roll) Play(bool isDrawing)
        {
            var stage = new Stage(isDrawing);
            var top = Stage.Make($"{{ ParticleSystem: {{}}, children: [{{ name: Sparks, ParticleSystem: {{ {settings} }} }}] }}").Get<ParticleSystem>()!;
            // The top system must count as alive while its child Sparks is; the limit of 5 seconds
            // ends the loop if a system never dies.
            while (top.IsAlive() && Clock.Time < 5)
                stage.RunFrame();
            // The next roll matches between the two plays only if drawing the particles took no
            // extra numbers from the game's generator.
            return (Clock.Time, Rng.Value);
        }

        var drawn = Play(isDrawing: true);
        Assert.Equal(life, drawn.Life, 0.03);
        Assert.Equal(drawn, Play(isDrawing: false));
    }

    [Fact]
    public void ALoopKeepsItsRateWithoutAllocatingAndFinishesItsCycleWhenEnded()
    {
        var stage = new Stage();
        var system = Stage.Make("ParticleSystem: { loop: true, prewarm: true, duration: 1, rate: 100, life: 0.5, speed: 2, spread: 30 }").Get<ParticleSystem>()!;
        stage.RunFrame();
        // A rate of 100 a second times a life of 0.5 gives 50 particles, and prewarming has them
        // there after one frame.
        Assert.InRange(system.ParticleCount, 48, 52);
        stage.Run(1);
        Assert.Equal(0, stage.BytesAllocatedIn(3));

        // The 3 paused seconds would outlast both the cycle and the last particles if they
        // counted, yet the system is still full 0.4 seconds after it resumes.
        system.Pause();
        system.Loop = false;
        stage.Run(3);
        system.Play();
        stage.Run(0.4f);
        Assert.InRange(system.ParticleCount, 48, 52);
        stage.Run(0.7f);
        Assert.Equal((false, 0), (system.IsAlive(), system.ParticleCount));
    }
}
