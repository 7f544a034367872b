/*
 * Checks the Mixer by rendering samples into an array and reading their levels, without a sound
 * device. The constructor writes a one-clip package to a temporary folder, and the tests play that
 * clip in different ways. Playback moves on only when Render is called, so the number of samples
 * asked for decides how far the voices get.
 */
using System.IO.Compression;

namespace Kivet.Engine.Tests;

public sealed class MixerTests : IDisposable
{
    /// <summary>
    /// Counts the samples of both channels together, as they lie interleaved; half a second is
    /// therefore rate times channels over 2.
    /// </summary>
    private const int ClipSamples = WaveFormat.SampleRate * WaveFormat.Channels / 2;

    private readonly DirectoryInfo _package = Directory.CreateTempSubdirectory("kivet-mixer");
    private readonly Mixer _mixer;
    private readonly SoundClip _clip;

    /// <summary>The package holds half a second at half of full scale, positive on the left and negative on the right.</summary>
    public MixerTests()
    {
        // The archive must be closed before the mixer is made, because a zip file gets its
        // directory only when it's disposed.
        using (var archive = ZipFile.Open(Path.Combine(_package.FullName, PackageFormat.SoundFile), ZipArchiveMode.Create))
        using (var file = archive.CreateEntry("Audio/level.wav").Open())
        {
            // 16384 of 32768 is a level of 0.5.
            WaveFormat.Write(file, [.. Enumerable.Range(0, ClipSamples).Select(i => (short)(i % 2 == 0 ? 16384 : -16384))]);
        }

        _mixer = new Mixer(_package.FullName);
        _clip = _mixer.Load("Audio/level")!;
    }

    public void Dispose() => _package.Delete(recursive: true);

    [Fact]
    public void A_clip_plays_once_at_its_volume()
    {
        Assert.Equal(("level", 0.5f), (_clip.Name, _clip.Seconds));
        Assert.Null(_mixer.Load("Audio/missing"));

        var voice = _mixer.Play(_clip, volume: 0.5f);
        // The two extra samples reach just past the end, where silence is due. Before that, the
        // clip's 0.5 at volume 0.5 gives 0.25.
        var heard = Render(ClipSamples + 2);

        Assert.Equal(0.25, heard[0], 3);
        Assert.Equal(-0.25, heard[ClipSamples - 1], 3);
        Assert.Equal(0, heard[ClipSamples]);
        Assert.False(voice.IsPlaying);
    }

    [Fact]
    public void A_loop_has_no_gap_and_fades_out_when_stopped()
    {
        var voice = _mixer.Play(_clip, loop: true);
        // Three lengths of the clip cross the seam twice, and a gap would show as a sample near 0.
        Assert.All(Render(ClipSamples * 3), sample => Assert.Equal(0.5, Math.Abs(sample), 3));

        voice.Stop();
        // A tenth of the clip is 0.05 seconds, in which the fade must go from nearly full level
        // down to 0.
        var tail = Render(ClipSamples / 10);

        Assert.InRange(tail[0], 0.49, 0.5);
        Assert.Equal(0, tail[^1]);
        Assert.Empty(_mixer.Playing);
    }

    [Fact]
    public void A_paused_voice_keeps_its_place_and_a_silent_one_runs_on()
    {
        var paused = _mixer.Play(_clip);
        var silent = _mixer.Play(_clip, volume: 0);
        paused.Paused = true;
        Assert.All(Render(ClipSamples * 2), sample => Assert.Equal(0, sample));

        paused.Paused = false;
        silent.Volume = 1;

        // The silent voice ran out during the two clip lengths above, so raising its volume adds
        // nothing. The last left sample is 0.5 only if the paused voice went on from its start.
        Assert.Equal(0.5, Render(ClipSamples)[^2], 3);
    }

    [Fact]
    public void A_flood_of_effects_neither_piles_up_nor_clips_nor_ends_the_music()
    {
        var music = _mixer.Play(_clip, loop: true);
        for (var i = 0; i < 1000; i++)
        {
            _mixer.Play(_clip);
        }

        Assert.Equal(Mixer.MaxVoices, _mixer.Playing.Count);
        Assert.True(music.IsPlaying);
        // Two voices at 0.5 in step would already reach 1, so the sum of this many must be held
        // down to stay below it.
        Assert.All(Render(100), sample => Assert.InRange(Math.Abs(sample), 0.9, 0.9999));
    }

    private float[] Render(int samples)
    {
        var output = new float[samples];
        _mixer.Render(output);
        return output;
    }
}
