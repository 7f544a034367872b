/*
 * Decides whether a partly filled Image is cut by an upright edge or a wedge.
 */
namespace Kivet.Engine;

public enum FillDirection
{
    Rightwards,
    Clockwise,
}
