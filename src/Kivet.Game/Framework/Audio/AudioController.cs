/*
 * Keeps each sound as a child object of the controller that carries an AudioSource, so destroying
 * the child silences it. Effects enter through SoundPlay, which counts them by name, and a routine
 * removes each when its length has passed. Music is held in one field and loops until it is
 * stopped or replaced. NeedMute turns away new sounds in SoundPlay and BGMPlay.
 */
namespace Kivet.Game.Framework;

/// <summary>Plays the game's clips by name, and one background track at a time.</summary>
public sealed partial class AudioController : Component
{
    public const string MuteKey = "bgmIsMute";

    /// <summary>The value under <see cref="MuteKey"/> that switches the sound off; any other leaves it on.</summary>
    public const int Muted = 1;

    /// <summary>
    /// The limit holds for each clip name separately: with ten copies of one counted, an eleventh
    /// is dropped while other names still play.
    /// </summary>
    public const int MaxAudioCount = 10;
    public const string ResourcePath = "Audio/";
    public const float UsualVolume = 0.8f;

    private const string ClipName = "SoundClip";

    private static readonly PerRun<AudioController?> s_instance = new();

    private readonly Dictionary<string, int> AudioDictionary = [];
    private AudioSource? BGMAudioSource;
    private AudioSource? LastAudioSource;
    private long _lastClipFrame;

    public static AudioController Instance => s_instance.Value ?? throw new InvalidOperationException("The game has not started.");

    public bool NeedMute { get; private set; }

    /// <summary>
    /// BGMStop leaves the field set, so a stopped track is recognised by its doomed owner. A paused
    /// one still counts as playing.
    /// </summary>
    public bool IsPlayingMusic => BGMAudioSource is { Owner.IsDoomed: false };

    public void SoundPlay(string audioname, float volume = UsualVolume)
    {
        if (NeedMute || AudioDictionary.GetValueOrDefault(audioname) >= MaxAudioCount || GetResAudioClip(audioname) is not { } clip)
        {
            return;
        }

        // Raised here and lowered by whenOver, once the clip's full length has passed.
        AudioDictionary[audioname] = AudioDictionary.GetValueOrDefault(audioname) + 1;
        _lastClipFrame = Time.Frame;
        LastAudioSource = PlayClip(clip, volume, ClipName, whenOver: () => AudioDictionary[audioname]--);
    }

    public void BGMPlay(string bgmname, float volume = UsualVolume)
    {
        if (NeedMute)
        {
            return;
        }

        // The tune goes on from the title screen into the game without starting over.
        if (IsPlayingMusic && BGMAudioSource!.Voice is { Paused: false } voice && voice.Clip.Name == bgmname)
        {
            // A paused track does not get here: it is stopped and started afresh below, even under
            // the same name.
            voice.Volume = volume;
            return;
        }

        // Stopping comes before the lookup, so a missing clip leaves silence, not the old tune.
        BGMStop();
        if (GetResAudioClip(bgmname) is { } clip)
        {
            PlayLoopBGMAudioClip(clip, volume);
        }
    }

    /// <summary>
    /// Overwrites the field through which BGMStop reaches the track, so stop a sounding one first,
    /// as BGMPlay does.
    /// </summary>
    public void PlayLoopBGMAudioClip(SoundClip audioClip, float volume, string name = "LoopSound") =>
        BGMAudioSource = CreateSource(name, audioClip, volume, loop: true);

    public void BGMStop() => BGMAudioSource?.Owner.Destroy();

    public void BGMPause() => BGMAudioSource?.Voice.Paused = true;

    public void BGMReplay() => BGMAudioSource?.Voice.Paused = false;

    public void BGMSetVolume(float volume) => BGMAudioSource?.Voice.Volume = volume;

    public void SoundMute()
    {
        BGMStop();
        NeedMute = true;
    }

    public void SoundUnMute() => NeedMute = false;

    public bool GetCurrentSoundSetting() => NeedMute;

    public SoundClip? GetResAudioClip(string aduioname) => KivetGame.Current.Mixer.Load(ResourcePath + aduioname);

    protected override void WhenCreated()
    {
        if (s_instance.Value is not null)
        {
            // A second controller removes itself before it subscribes to clicks, which would
            // otherwise be answered twice.
            Owner.Destroy();
            return;
        }

        s_instance.Value = this;
        NeedMute = Settings.GetInt(MuteKey) == Muted;
        Button.AnyClicked += button => StartRoutine(ClickUnlessAnswered(button));
    }

    // Every button is heard, but one that plays a sound of its own is not heard twice.
    private IEnumerator<Wait> ClickUnlessAnswered(Button button)
    {
        // By the end of the frame the button's own handlers have run. If one played a clip in
        // frame 500, _lastClipFrame is 500 too and the click is left out.
        yield return Wait.EndOfFrame;
        if (button.GivesFeedback && _lastClipFrame != Time.Frame)
        {
            SoundPlay(Sounds.Click);
        }
    }

    private AudioSource PlayClip(SoundClip clip, float volume, string name, Action? whenOver = null)
    {
        var source = CreateSource(name, clip, volume, loop: false);
        StartRoutine(RemoveWhenOver());
        return source;

        IEnumerator<Wait> RemoveWhenOver()
        {
            yield return Wait.RealSeconds(clip.Seconds);
            source.Owner.Destroy();
            whenOver?.Invoke();
        }
    }

    private AudioSource CreateSource(string name, SoundClip clip, float volume, bool loop) =>
        new SceneObject(name).SetParent(Owner).Add(new AudioSource(KivetGame.Current.Mixer.Play(clip, loop, volume)));
}
