/*
 * Selects the clip in FigureClips.Stride, where Walk takes the default arm.
 */
namespace Kivet.Game.Community;

internal enum Gait
{
    Walk,
    Dawdle,
    Run,
}
