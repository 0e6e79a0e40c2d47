using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Durvik.Desktop;

/// <summary>The sound device, which pulls from the engine's mixer on a thread of its own.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int SampleRate = 44100;

    private static Mixer? s_playing;

    private readonly AudioStream _stream = Raylib.LoadAudioStream(SampleRate, sampleSize: 32, channels: 1);

    private Speaker()
    {
        s_playing = Mixer;
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
    }

    public Mixer Mixer { get; } = new(SampleRate);

    /// <summary>Null on a machine without a sound device, where the game plays on in silence.</summary>
    public static Speaker? Open()
    {
        // Asking Linux for a device that is not there fills the terminal with its sound library's complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd") && !HasSoundServer())
            return null;
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new Speaker() : null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }

    private static bool HasSoundServer() =>
        Environment.GetEnvironmentVariable("PULSE_SERVER") is not null || Directory.Exists($"{Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR")}/pulse");

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* samples, uint count) => s_playing!.Fill(new Span<float>(samples, (int)count));
}
