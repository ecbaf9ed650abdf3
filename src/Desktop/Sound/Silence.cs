using LanternPairs.Engine.Audio;

namespace LanternPairs.Desktop.Sound;

/// <summary>A clip that nobody can hear, and that is over at once.</summary>
internal sealed class Silence : IVoice
{
    public float Volume { get; set; }
    public bool IsPlaying => false;

    public void Stop() { }
}
