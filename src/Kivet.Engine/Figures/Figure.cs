using SkiaSharp;

namespace Kivet.Engine;

/// <summary>An animated cut-out puppet. It stands on its object's pivot, faces right and is about 200 picture units tall.</summary>
public sealed class Figure : Graphic
{
    private const float BlinkInterval = 3.7f;
    private const float BlinkLength = 0.13f;

    /// <summary>No puppet leaves this rectangle in any clip.</summary>
    private static readonly SKRect s_reach = new(-400, -500, 400, 200);

    private FigureRig? _rig;
    private Dictionary<string, FigureClip> _clips = [];
    private Picture?[] _pictures = [];
    private Matrix3x2[] _pose = [];
    private bool _loops;
    private float _elapsed;
    private float _sinceBlink;

    /// <summary>The puppet's resource path, such as "Figure/zhou_dali". An unknown one is logged as an error and changes nothing.</summary>
    public string? Skin
    {
        get;
        set
        {
            if (value == field)
            {
                return;
            }

            var rig = value is null ? null : Resources.FindData<FigureRig>(value);
            if (value is not null && rig is null)
            {
                Log.Error($"There is no figure \"{value}\".");
                return;
            }

            field = value;
            Wear(rig);

            // Neighbours must not blink in step, and looks must not use up the game's dice.
            _sinceBlink = (value?.Sum(letter => letter) ?? 0) % BlinkInterval;
        }
    }

    /// <summary>The clip that is playing or holding its last pose. With none, or one that the skin lacks, the puppet is at rest.</summary>
    public string? Clip { get; private set; }

    /// <summary>Multiplies the pace of the clips.</summary>
    public float Speed { get; set; } = 1;

    private FigureClip? Playing => Clip is null ? null : _clips.GetValueOrDefault(Clip);

    public static bool HasSkin(string path) => Resources.FindData<FigureRig>(path) is not null;

    /// <summary>Switches to a clip; the one already playing carries on undisturbed.</summary>
    public void Play(string clip, bool loop = true)
    {
        if (clip != Clip)
        {
            Restart(clip, loop);
        }

        _loops = loop;
    }

    public void Restart(string clip, bool loop = true) => (Clip, _loops, _elapsed) = (clip, loop, 0);

    /// <summary>In seconds at normal speed; 0 for a clip that the skin lacks.</summary>
    public float ClipLength(string clip) => _clips.GetValueOrDefault(clip)?.Length ?? 0;

    protected internal override void EveryFrame()
    {
        _sinceBlink = (_sinceBlink + Time.Delta) % BlinkInterval;
        if (Playing is not { } clip)
        {
            return;
        }

        _elapsed += Time.Delta * Speed;
        if (_loops)
        {
            _elapsed %= clip.Length;
        }
        else if (_elapsed >= clip.Length && clip.Then is { } next)
        {
            Restart(next);
        }
    }

    protected override void Draw(Painter painter, SKRect bounds)
    {
        if (_rig is null || !painter.Shows(s_reach))
        {
            return;
        }

        var clip = Playing;
        PoseBones(_rig, clip);
        var look = clip?.Look ?? FigureLooks.Calm;
        if (look == FigureLooks.Calm && _sinceBlink > BlinkInterval - BlinkLength)
        {
            look = FigureLooks.Blink;
        }

        for (var index = 0; index < _rig.Layers.Count; index++)
        {
            var layer = _rig.Layers[index];
            if ((layer.Looks & look) != 0 && (_pictures[index] ??= Resources.Picture(layer.Picture)) is { } picture)
            {
                using var saved = painter.Save();
                painter.Transform(_pose[layer.Bone]);
                painter.Draw(picture, SKRect.Create(new SKPoint(layer.Left, layer.Top), picture.Size));
            }
        }
    }

    private void Wear(FigureRig? rig)
    {
        _rig = rig;
        _clips = rig is null ? [] : Resources.Data<Dictionary<string, FigureClip>>(rig.Motions);
        _pictures = new Picture?[rig?.Layers.Count ?? 0];
        _pose = new Matrix3x2[rig?.Bones.Count ?? 0];
    }

    private void PoseBones(FigureRig rig, FigureClip? clip)
    {
        var progress = clip is null ? 0 : Math.Clamp(_elapsed / clip.Length, 0, 1);
        for (var index = 0; index < rig.Bones.Count; index++)
        {
            var bone = rig.Bones[index];
            var own = clip?.Bones.GetValueOrDefault(bone.Name)?.At(progress, bone) ?? Matrix3x2.Identity;
            _pose[index] = bone.Parent < 0 ? own : own * _pose[bone.Parent];
        }
    }
}
