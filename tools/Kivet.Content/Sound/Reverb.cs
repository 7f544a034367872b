using Kivet.Engine;

namespace Kivet.Content.Sound;

/// <summary>A small warm room: damped echoes side by side, then smeared by all-pass filters.</summary>
public static class Reverb
{
    /// <summary>The time in which the room dies away by 60 dB.</summary>
    public const double TailSeconds = 1.7;

    private const float Brightness = 0.45f;
    private const float Diffusion = 0.6f;

    // In samples, and prime, so that no two echoes keep coinciding and ring.
    private static readonly int[] s_echoDelays = [811, 929, 1031, 1153, 1277, 1409];
    private static readonly int[] s_smearDelays = [373, 241, 109];

    /// <summary>Adds the room to one channel. Give each channel another <paramref name="spread"/> (in samples) to make it wide.</summary>
    public static void Add(float[] channel, float amount, int spread)
    {
        var room = new float[channel.Length];
        foreach (var delay in s_echoDelays)
        {
            AddEcho(channel, room, delay + spread);
        }

        foreach (var delay in s_smearDelays)
        {
            Smear(room, delay + spread);
        }

        for (var i = 0; i < channel.Length; i++)
        {
            channel[i] += room[i] * amount / s_echoDelays.Length;
        }
    }

    private static void AddEcho(float[] dry, float[] room, int delay)
    {
        var feedback = (float)Math.Pow(0.001, delay / (TailSeconds * WaveFormat.SampleRate));
        var line = new float[delay];
        var damped = 0f;
        for (int i = 0, at = 0; i < dry.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            room[i] += line[at];
            damped += (line[at] - damped) * Brightness;
            line[at] = dry[i] + damped * feedback;
        }
    }

    private static void Smear(float[] room, int delay)
    {
        var line = new float[delay];
        for (int i = 0, at = 0; i < room.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            var delayed = line[at];
            line[at] = room[i] + delayed * Diffusion;
            room[i] = delayed - line[at] * Diffusion;
        }
    }
}
