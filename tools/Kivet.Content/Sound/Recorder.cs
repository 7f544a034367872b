using Kivet.Engine;

namespace Kivet.Content.Sound;

/// <summary>Plays a score's tracks onto a stereo tape and masters it.</summary>
public sealed class Recorder
{
    private const int RoomSpread = 26;

    /// <summary>An effect is cut where it has fallen to this share of its peak for good.</summary>
    private const float SilenceShare = 0.003f;

    /// <summary>Notes are struck up to this much softer at random, as a hand would strike them.</summary>
    private const float Unevenness = 0.14f;

    private readonly Score _score;
    private readonly float[][] _tape;
    private readonly Random _hand = new(1);

    private Recorder(Score score, double beats, double ringSeconds)
    {
        _score = score;
        var frames = FrameOf(beats + score.Swing) + (int)((ringSeconds + Reverb.TailSeconds) * WaveFormat.SampleRate);
        _tape = [new float[frames], new float[frames]];
    }

    /// <summary>The score as interleaved samples.</summary>
    /// <exception cref="FormatException">The score has a mistake.</exception>
    public static short[] Record(Score score, IReadOnlyDictionary<string, Instrument> instruments)
    {
        var notation = new Notation(score);
        var parts = score.Tracks.ConvertAll(track => (
            Track: track,
            Line: notation.Read(track.Notes),
            Player: instruments.GetValueOrDefault(track.Instrument) ?? throw new FormatException($"no instrument '{track.Instrument}'")));
        if (parts.All(part => part.Line.Notes.Count == 0))
        {
            throw new FormatException("there are no notes");
        }

        var beats = parts.Max(part => part.Line.Beats);
        var recorder = new Recorder(score, beats, parts.Max(part => part.Player.Release));
        foreach (var (track, line, player) in parts)
        {
            recorder.Play(track, line.Notes, player);
        }

        return recorder.Master(beats);
    }

    private double SecondsOf(double beats) => beats * 60 / _score.Tempo;

    private int FrameOf(double beat) => (int)Math.Round(SecondsOf(beat) * WaveFormat.SampleRate);

    private double Swung(double beat) => beat % 1 == 0.5 ? beat + _score.Swing : beat;

    private void Play(Track track, List<Note> notes, Instrument instrument)
    {
        // A tune repeats few distinct notes many times, so each is synthesised once.
        var played = new Dictionary<(double, double, double), float[]>();
        var transposition = Math.Pow(2, track.Octave);
        var (right, left) = MathF.SinCos((track.Pan + 1) * MathF.PI / 4);
        foreach (var note in notes)
        {
            var key = (note.FromHertz, note.ToHertz, note.Length);
            if (!played.TryGetValue(key, out var samples))
            {
                samples = instrument.Play(note.FromHertz * transposition, note.ToHertz * transposition, SecondsOf(note.Length));
                played.Add(key, samples);
            }

            var gain = track.Volume * note.Strength * (1 - Unevenness * _hand.NextSingle());
            var start = FrameOf(Swung(note.Start));
            Add(samples, gain * left, _tape[0].AsSpan(start));
            Add(samples, gain * right, _tape[1].AsSpan(start));
        }
    }

    private static void Add(ReadOnlySpan<float> samples, float gain, Span<float> onto)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            onto[i] += samples[i] * gain;
        }
    }

    private short[] Master(double beats)
    {
        if (_score.Reverb > 0)
        {
            Parallel.For(0, _tape.Length, channel => Reverb.Add(_tape[channel], _score.Reverb, channel * RoomSpread));
        }

        var frames = _score.Loop ? CloseLoop(FrameOf(beats)) : AudibleFrames();
        var scale = _score.Peak * short.MaxValue / Peak();
        var samples = new short[frames * WaveFormat.Channels];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = (short)MathF.Round(_tape[i % WaveFormat.Channels][i / WaveFormat.Channels] * scale);
        }

        return samples;
    }

    /// <summary>Lays what rings past the end over the start, so that the joint sounds like any other bar line.</summary>
    private int CloseLoop(int frames)
    {
        foreach (var channel in _tape)
        {
            for (var i = frames; i < channel.Length; i++)
            {
                channel[i % frames] += channel[i];
            }
        }

        return frames;
    }

    private int AudibleFrames()
    {
        var silence = Peak() * SilenceShare;
        return _tape.Max(channel => Array.FindLastIndex(channel, sample => MathF.Abs(sample) > silence)) + 1;
    }

    private float Peak() => _tape.Max(channel => MathF.Max(channel.Max(), -channel.Min()));
}
