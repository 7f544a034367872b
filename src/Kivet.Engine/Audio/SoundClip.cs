namespace Kivet.Engine;

/// <summary>A sound of the package. Its samples are read when a device first needs them, so a silent run never pays for them.</summary>
public sealed class SoundClip
{
    private readonly Lazy<short[]> _samples;

    internal SoundClip(string name, float seconds, Func<short[]> readSamples)
    {
        Name = name;
        Seconds = seconds;
        _samples = new Lazy<short[]>(readSamples);
    }

    /// <summary>The last part of the resource path: "click" for "Audio/click".</summary>
    public string Name { get; }

    public float Seconds { get; }

    internal short[] Samples => _samples.Value;
}
