/*
 * Renders shipped clips through a Mixer and judges the samples for length, loudness, gaps and how
 * a clip ends or joins itself. LeftChannel plays a clip and returns one channel, which is what the
 * tests measure. The tune is rendered a moment past its end so that the joint lies inside the
 * buffer; an effect is rendered at its own length, so the last sample is its end.
 */
using System.IO.Compression;

namespace Kivet.Game.Tests.Content;

public sealed class ShippedSoundTests
{
    private readonly Mixer _mixer = new(GameEnvironment.DefaultPackageFolder);

    [Fact]
    public void The_hub_tune_is_long_and_soft_and_joins_without_a_seam()
    {
        const int Moment = WaveFormat.SampleRate / 10;
        var tune = _mixer.Load("Audio/UI_Main_Loop")!;
        var joint = (int)Math.Round((double)tune.Seconds * WaveFormat.SampleRate);

        var heard = LeftChannel(tune, loop: true, joint + Moment);

        Assert.True(tune.Seconds >= 60);
        Assert.InRange(heard.Max(Math.Abs), 0.2, 0.5);
        Assert.All(heard.Chunk(Moment), moment => Assert.True(moment.Max(Math.Abs) > 0.005, "The tune has a gap."));

        // A click is a kink in the wave: compare the joint with the sharpest bend of the moment before it.
        float Bend(int at) => Math.Abs(heard[at + 1] - 2 * heard[at] + heard[at - 1]);
        // Bend is 0 on a straight line: samples 0.1, 0.2, 0.3 give 0, while 0.1, 0.2, 0.1 give
        // 0.2. The first range covers joint - 2 to joint + 1, and the second stops at joint - 3,
        // so the joint is never compared with itself.
        Assert.True(Enumerable.Range(joint - 2, 4).Max(Bend) <= 2 * Enumerable.Range(joint - Moment, Moment - 2).Max(Bend));
    }

    [Fact]
    public void Every_effect_is_short_and_audible_and_ends_in_silence()
    {
        using var archive = ZipFile.OpenRead(Path.Combine(GameEnvironment.DefaultPackageFolder, PackageFormat.SoundFile));
        var effects = archive.Entries.Select(entry => Path.ChangeExtension(entry.FullName, null)).Where(path => !path.EndsWith("_Loop"));

        Assert.NotEmpty(effects);
        Assert.All(effects, path =>
        {
            var clip = _mixer.Load(path)!;
            var heard = LeftChannel(clip, loop: false, (int)(clip.Seconds * WaveFormat.SampleRate));
            Assert.InRange(clip.Seconds, 0.03, 4);
            Assert.InRange(heard.Max(Math.Abs), 0.1, 0.7);
            Assert.InRange(heard[^1], -0.005, 0.005);
        });
    }

    private float[] LeftChannel(SoundClip clip, bool loop, int frames)
    {
        var output = new float[frames * WaveFormat.Channels];
        _mixer.Play(clip, loop);
        _mixer.Render(output);
        // Samples of the channels alternate in the buffer, so each frame's first one is kept.
        return [.. output.Where((_, i) => i % WaveFormat.Channels == 0)];
    }
}
