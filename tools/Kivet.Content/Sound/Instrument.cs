using Kivet.Engine;

namespace Kivet.Content.Sound;

/// <summary>A voice of the synthesiser: sine partials and bands of noise, each dying away at its own pace.</summary>
public sealed class Instrument
{
    private const double Rate = WaveFormat.SampleRate;
    private const double VibratoHertz = 5;
    private const double VibratoOnsetSeconds = 0.5;
    private const double Inaudible = 1e-4;

    /// <summary>Seconds from silence to full strength.</summary>
    public double Attack { get; init; } = 0.003;

    /// <summary>Seconds that the sound takes to fade once the note is over.</summary>
    public double Release { get; init; } = 0.1;

    /// <summary>How far the pitch wavers on a held note, as a share of its frequency.</summary>
    public double Vibrato { get; init; }

    public List<Overtone> Tones { get; init; } = [];

    public List<Overtone> Noises { get; init; } = [];

    /// <summary>The mono samples of one note, its release included.</summary>
    public float[] Play(double fromHertz, double toHertz, double seconds)
    {
        var samples = new float[(int)((seconds + Release) * Rate)];
        var radiansPerSample = new double[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            var time = i / Rate;
            var waver = Vibrato == 0 ? 0 : Vibrato * Ease(time / VibratoOnsetSeconds) * Math.Sin(Math.Tau * VibratoHertz * time);
            var hertz = fromHertz + (toHertz - fromHertz) * Math.Min(time / seconds, 1);
            radiansPerSample[i] = Math.Tau * hertz * (1 + waver) / Rate;
        }

        // A partial above half the sample rate would fold back as a wrong note.
        foreach (var tone in Tones.Where(tone => tone.Ratio * Math.Max(fromHertz, toHertz) < Rate / 2))
        {
            AddTone(samples, radiansPerSample, tone);
        }

        foreach (var noise in Noises)
        {
            AddNoise(samples, radiansPerSample, noise);
        }

        for (var i = 0; i < samples.Length; i++)
        {
            var time = i / Rate;
            var fade = Ease((seconds + Release - time) / Release);
            samples[i] *= (float)(Ease(time / Attack) * fade * fade);
        }

        return samples;
    }

    private static double Ease(double progress) => progress >= 1 ? 1 : progress * progress * (3 - 2 * progress);

    private static void AddTone(float[] samples, double[] radiansPerSample, Overtone tone)
    {
        var decay = tone.DecayPerSample;
        var level = tone.Level;
        var phase = 0.0;
        for (var i = 0; i < samples.Length && level > Inaudible; i++, level *= decay)
        {
            samples[i] += (float)level * MathF.Sin((float)phase);
            phase += radiansPerSample[i] * tone.Ratio;
            phase -= phase > Math.PI ? Math.Tau : 0;
        }
    }

    /// <summary>White noise through a state-variable band-pass filter that follows the note's pitch.</summary>
    private static void AddNoise(float[] samples, double[] radiansPerSample, Overtone noise)
    {
        const double Damping = 0.6;
        const double HighestStableTuning = 1.3;

        // Seeded, so that every build makes the same sounds.
        var random = new Random(samples.Length);
        var decay = noise.DecayPerSample;
        var level = noise.Level;
        double low = 0, band = 0;
        for (var i = 0; i < samples.Length && level > Inaudible; i++, level *= decay)
        {
            var tuning = Math.Min(radiansPerSample[i] * noise.Ratio, HighestStableTuning);
            low += tuning * band;
            band += tuning * (random.NextDouble() * 2 - 1 - low - Damping * band);
            samples[i] += (float)(level * band);
        }
    }
}
