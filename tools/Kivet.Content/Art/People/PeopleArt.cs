/*
 * Draws each member of the cast as a portrait, a standing picture, puppet pieces and, for people
 * in stories, busts. AddTo reads the cast, stores the motions that each puppet's rig refers to by
 * key, and hands the album a drawing callback for each whole picture. Those callbacks first move
 * the pen to the neck or feet, from which a person is measured. A puppet needs a fixed order
 * instead: joints, then pieces from back to front, then Finish.
 */
using Kivet.Engine;

namespace Kivet.Content.Art.People;

/// <summary>Everyone's portrait, standing picture, puppet and story busts.</summary>
public sealed class PeopleArt : IArtSet
{
    private const string Motions = "FigureMotion/person";

    /// <summary>Puppets are often seen small, where a bolder line reads better.</summary>
    private const float FigureLineWidth = 5.2f;

    /// <summary>
    /// Slides the features 11 to the right in DrawHead while skull, hair and hat stay put, so the
    /// puppet looks that way.
    /// </summary>
    private const float FigureGlance = 11;

    private static readonly Expression[] s_storyExpressions =
        [Expression.Calm, Expression.Happy, Expression.Sad, Expression.Angry, Expression.Surprised, Expression.Thinking];

    /// <summary>
    /// Blink borrows the calm face; AddPuppet shuts its eyes by testing for that look.
    /// </summary>
    private static readonly (FigureLooks Look, Expression Expression)[] s_figureFaces =
    [
        (FigureLooks.Calm, Expression.Calm),
        (FigureLooks.Blink, Expression.Calm),
        (FigureLooks.Happy, Expression.Happy),
        (FigureLooks.Fierce, Expression.Angry),
        (FigureLooks.Hurt, Expression.Hurt),
        (FigureLooks.Weary, Expression.Weary),
    ];

    public void AddTo(Album album)
    {
        var cast = Cast.Of(album);
        album.AddData(Motions, cast.Read<Dictionary<string, FigureClip>>("person-motions.yaml"));
        foreach (var (key, person) in cast.People)
        {
            album.AddPortrait(key, pen => DrawPortrait(pen, person));
            album.AddStanding(key, pen =>
            {
                using var feet = pen.At(196, 620, 1.25f);
                person.Stand(pen);
            });
            AddPuppet(album, key, person);
            foreach (var expression in person.IsInStories ? s_storyExpressions : [])
            {
                album.AddBust(key, expression, (pen, blink) => DrawStoryBust(pen, person, expression, blink));
            }
        }
    }

    private static void DrawPortrait(Pen pen, Person person)
    {
        // The middle of the face is 80 above the neck, so it lands at 192 - 80 × 0.78, about y
        // 130.
        using var neck = pen.At(128, 192, 0.78f);
        pen.OutlineWidth = FigureLineWidth;
        person.DrawHairBehind(pen);
        person.DrawTorso(pen, fromBehind: false);
        person.DrawArm(pen, Arm.Hanging, isLeft: true);
        person.DrawArm(pen, Arm.Hanging, isLeft: false);
        person.DrawHead(pen, Expression.Calm);
    }

    private static void DrawStoryBust(Pen pen, Person person, Expression expression, bool blink)
    {
        using var neck = pen.At(400, 630, 2.4f);
        // The clip is measured from the neck, so it has to follow the move there.
        using var eyes = blink ? Person.AroundEyes(pen) : null;
        person.Bust(pen, expression, blink);
    }

    private static void AddPuppet(Album album, string key, Person person)
    {
        // Scales and moves the origin from neck to feet: with average legs the neck, 210 above the
        // ground, maps to y -100.8 and the hips, at 118, to about -44.
        var toFigure = SKMatrix.CreateScaleTranslation(
            PuppetCutter.Scale, PuppetCutter.Scale, 0, -person.NeckHeight * PuppetCutter.Scale);
        var puppet = new PuppetCutter(album, key, toFigure, FigureLineWidth);
        puppet.Joint("legLeft", PuppetCutter.Root, new(-person.Hip.X, person.Hip.Y));
        puppet.Joint("legRight", PuppetCutter.Root, person.Hip);
        puppet.Joint("body", PuppetCutter.Root, new(0, person.Hip.Y));
        // A parent is looked up among the joints added so far, so the body has to precede the head
        // and arms.
        puppet.Joint("head", "body", SKPoint.Empty);
        puppet.Joint("armLeft", "body", new(-person.Shoulder.X, person.Shoulder.Y));
        puppet.Joint("armRight", "body", person.Shoulder);

        puppet.Cut(PuppetCutter.Ground, FigureLooks.All, pen => pen.Fill(Shape.Oval(0, person.NeckHeight, 84, 22), Paints.GroundShadow));
        puppet.Cut("head", FigureLooks.Front, person.DrawHairBehind);
        // The carrying arm is cut twice: here, beneath the body, for the back view, and after
        // everything else for the front view.
        puppet.Cut("armRight", FigureLooks.Back, pen => person.DrawArm(pen, Arm.Carrying, isLeft: false));
        puppet.Cut("legRight", FigureLooks.All, pen => person.DrawLeg(pen, isLeft: false, toeLeft: false));
        puppet.Cut("legLeft", FigureLooks.All, pen => person.DrawLeg(pen, isLeft: true, toeLeft: false));
        puppet.Cut("body", FigureLooks.Front, pen => person.DrawTorso(pen, fromBehind: false));
        puppet.Cut("body", FigureLooks.Back, pen => person.DrawTorso(pen, fromBehind: true));
        puppet.Cut("armLeft", FigureLooks.All, pen => person.DrawArm(pen, Arm.Hanging, isLeft: true));
        puppet.Cut("head", FigureLooks.Back, person.DrawHeadFromBehind);
        foreach (var (look, expression) in s_figureFaces)
        {
            puppet.Cut("head", look, pen => person.DrawHead(pen, expression, look == FigureLooks.Blink, FigureGlance));
        }

        puppet.Cut("armRight", FigureLooks.Front, pen => person.DrawArm(pen, Arm.Carrying, isLeft: false));
        puppet.Finish(Motions);
    }
}
