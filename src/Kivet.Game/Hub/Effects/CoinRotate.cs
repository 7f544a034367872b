/*
 * Spins its object without end, one full turn every half second.
 */
namespace Kivet.Game.Hub;

public sealed class CoinRotate() : Spinner(secondsPerTurn: 0.5f);
