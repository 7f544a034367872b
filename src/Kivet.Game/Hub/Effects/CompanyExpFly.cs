/*
 * Spins its object without end, one full turn every second.
 */
namespace Kivet.Game.Hub;

public sealed class CompanyExpFly() : Spinner(secondsPerTurn: 1);
