/*
 * Picks the window that Iso.Window draws, with Sash as its default case.
 */
namespace Kivet.Content.Art.Estate;

internal enum Glazing
{
    Sash,
    Arched,
    Lattice,
    Ribbon,
    Shuttered,
}
