namespace Kivet.Game.Framework;

// Voice clips, and finer control over single sounds than the game has needed so far.
public sealed partial class AudioController
{
    private const string ChatName = "playAudio";

    private Routine? _chatEnd;

    public enum eResType
    {
        AB,
        CLIP,
    }

    /// <summary>A number for each clip, as "name,number" entries joined by ";".</summary>
    public string mAudioInfoText { get; init; } = "UI_Main_Loop,1;UI_Review01_Loop,1;UI_Tiangong01_Loop,1";

    public IReadOnlyDictionary<string, int> AudioInfoDictionary =>
        field ??= mAudioInfoText.Split(';').Select(entry => entry.Split(',')).ToDictionary(parts => parts[0], parts => int.Parse(parts[1]));

    /// <summary>Plays a voice, with the background track silenced for <paramref name="time"/> seconds.</summary>
    public void PlayChatAudio(SoundClip audioClip, float time, float volume, string? name = null)
    {
        Owner.FindChild(ChatName)?.Destroy();
        PlayClip(audioClip, volume, name ?? ChatName);
        BGMSetVolume(0);
        StopRoutine(_chatEnd);
        _chatEnd = After(time, DeleteChatAudio);
    }

    public void DeleteChatAudio()
    {
        Owner.FindChild(ChatName)?.Destroy();
        BGMSetVolume(UsualVolume);
    }

    public void PlayOnceBGMAudioClip(SoundClip audioClip, float volume, string name = "BGMSound") =>
        PlayLoopBGMAudioClip(audioClip, volume, name);

    /// <summary>Pauses the clip that was started last, whatever its name.</summary>
    public void SoundPause(string audioname) => LastAudioSource?.Voice.Paused = true;

    public void SoundAllPause()
    {
        foreach (var source in Owner.AllInBranch<AudioSource>())
        {
            source.Voice.Paused = true;
        }
    }

    /// <summary>Stops the oldest clip that is still sounding, whatever its name.</summary>
    public void SoundStop(string audioname) => Owner.FindChild(ClipName)?.Destroy();

    public void SoundStopAll() => Owner.DestroyChildren();

    /// <summary>All clips are in the package; there are no downloaded bundles to take one from.</summary>
    public SoundClip? GetAudioClip(string aduioname, eResType type) => type == eResType.CLIP ? GetResAudioClip(aduioname) : null;

    public IEnumerator<Wait> GetAbAudioClip(string aduioname)
    {
        yield return Wait.NextFrame;
    }

    public float Getvolume(string audioname, float volume) => volume;
}
