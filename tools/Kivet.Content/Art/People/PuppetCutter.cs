using Kivet.Engine;

namespace Kivet.Content.Art.People;

/// <summary>Cuts a drawing into the pictures and the rig of a <see cref="Figure"/>.</summary>
/// <param name="toFigure">Maps the drawing's own measures to the figure's, whose origin is at the feet.</param>
public sealed class PuppetCutter(Album album, string key, SKMatrix toFigure, float lineWidth)
{
    public const string Ground = "ground";
    public const string Root = "root";

    /// <summary>Brings a drawing that is about 420 tall down to the 200 of a figure.</summary>
    public const float Scale = 0.48f;

    private const int Margin = 2;
    private static readonly SKRect s_table = new(-1000, -1000, 1000, 1000);

    private readonly List<FigureBone> _bones = [new(Ground, -1, 0, 0), new(Root, 0, 0, 0)];
    private readonly List<FigureLayer> _layers = [];

    public void Joint(string name, string parent, SKPoint place)
    {
        var joint = toFigure.MapPoint(place);
        _bones.Add(new FigureBone(name, IndexOf(parent), joint.X, joint.Y));
    }

    /// <summary>Adds a piece in front of those cut so far, trimmed to what is drawn.</summary>
    public void Cut(string bone, FigureLooks looks, Action<Pen> draw)
    {
        // With a bounding hierarchy, the recorder shrinks the picture's bounds to its contents.
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(s_table, useRTree: true);
        canvas.Concat(toFigure);
        draw(new Pen(canvas) { OutlineWidth = lineWidth });
        var piece = recorder.EndRecording();
        if (piece.CullRect.IsEmpty)
        {
            return;
        }

        var bounds = SKRectI.Inflate(SKRectI.Round(piece.CullRect), Margin, Margin);
        var path = $"Figure/{key}/{_layers.Count}_{bone}";
        album.Add(path, bounds.Width, bounds.Height, pen => pen.Canvas.DrawPicture(piece, -bounds.Left, -bounds.Top));
        _layers.Add(new FigureLayer(path, IndexOf(bone), bounds.Left, bounds.Top, looks));
    }

    public void Finish(string motions) => album.AddData($"Figure/{key}", new FigureRig(motions, _bones, _layers));

    private int IndexOf(string bone) => _bones.FindIndex(candidate => candidate.Name == bone);
}
