namespace Kivet.Engine;

/// <summary>Sums the playing clips. The game starts voices on its thread; an audio device, if there is one, pulls on its own.</summary>
public sealed class Mixer(string packageFolder)
{
    /// <summary>Beyond this the oldest effect gives way, which also bounds the list when no device plays anything out.</summary>
    public const int MaxVoices = 32;

    /// <summary>Samples up to this level pass unchanged; louder ones are bent so that they never pass full scale.</summary>
    private const float LimiterKnee = 0.75f;

    private readonly string _archivePath = Path.GetFullPath(Path.Combine(packageFolder, PackageFormat.SoundFile));
    private readonly List<Voice> _voices = [];
    private readonly Lock _lock = new();

    /// <summary>The voices that are playing now, oldest first.</summary>
    public IReadOnlyList<Voice> Playing
    {
        get
        {
            lock (_lock)
            {
                return _voices.FindAll(voice => voice.IsPlaying);
            }
        }
    }

    /// <summary>The clip at a resource path such as "Audio/click", or null when the package has none.</summary>
    public SoundClip? Load(string path) => SoundBank.Open(_archivePath).GetValueOrDefault(path);

    public Voice Play(SoundClip clip, bool loop = false, float volume = 1)
    {
        var voice = new Voice(clip, loop, volume);
        lock (_lock)
        {
            _voices.RemoveAll(other => other.IsSpent);
            if (_voices.Count == MaxVoices)
            {
                var oldest = _voices.Find(other => !other.Loop) ?? _voices[0];
                oldest.Stop();
                _voices.Remove(oldest);
            }

            _voices.Add(voice);
        }

        return voice;
    }

    /// <summary>Fills the buffer with the next interleaved samples, at the rate and channels of <see cref="WaveFormat"/>.</summary>
    public void Render(Span<float> output)
    {
        output.Clear();
        lock (_lock)
        {
            _voices.RemoveAll(voice => voice.IsSpent);
            foreach (var voice in _voices)
            {
                voice.MixInto(output);
            }
        }

        foreach (ref var sample in output)
        {
            sample = Limit(sample);
        }
    }

    private static float Limit(float sample)
    {
        const float Headroom = 1 - LimiterKnee;
        var excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + Headroom * excess / (excess + Headroom), sample);
    }
}
