namespace Kivet.Engine;

/// <summary>One playing of a clip. The game sets its properties; the device's thread reads them.</summary>
public sealed class Voice
{
    /// <summary>A change of loudness is spread over 20 ms, because a sudden one is heard as a click.</summary>
    private const float GainStepPerFrame = 1 / (0.02f * WaveFormat.SampleRate);

    private volatile bool _ended;
    private int _position;
    private float? _gain;

    internal Voice(SoundClip clip, bool loop, float volume)
    {
        Clip = clip;
        Loop = loop;
        Volume = volume;
    }

    public SoundClip Clip { get; }

    public bool Loop { get; }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    }

    /// <summary>A paused voice keeps its place in the clip.</summary>
    public bool Paused { get; set; }

    /// <summary>False while paused, and once stopped or played out. Only a device plays a clip out: time it by its length.</summary>
    public bool IsPlaying => !_ended && !Paused;

    /// <summary>True when the voice will never be heard again.</summary>
    internal bool IsSpent => _ended && _gain is null or 0;

    public void Stop() => _ended = true;

    /// <summary>Adds the next stretch of the clip to interleaved stereo samples.</summary>
    internal void MixInto(Span<float> output)
    {
        var samples = Clip.Samples;
        var advancing = IsPlaying;
        var target = advancing ? Volume : 0;
        var gain = _gain ?? target;
        for (var i = 0; i + 1 < output.Length && (advancing || gain > 0); i += WaveFormat.Channels)
        {
            if (_position == samples.Length)
            {
                if (!Loop || samples.Length == 0)
                {
                    _ended = true;
                    gain = 0;
                    break;
                }

                _position = 0;
            }

            gain = Math.Clamp(target, gain - GainStepPerFrame, gain + GainStepPerFrame);
            output[i] += samples[_position++] * gain / short.MaxValue;
            output[i + 1] += samples[_position++] * gain / short.MaxValue;
        }

        _gain = gain;
    }
}
