/*
 * BaseUI raises this after storing a state that differs from the old.
 */
namespace Kivet.Game.Framework;

public delegate void StateChangedEvent(object sender, EnumObjectState newState, EnumObjectState oldState);
