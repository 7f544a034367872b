namespace Kivet.Engine;

/// <summary>
/// Marks a strip of a window where nothing to read or press ever shows, not even for a moment, so that a notice laid over the
/// window can keep to it while the words that come and go elsewhere on the window pass it by.
/// </summary>
public sealed class QuietStrip : Component;
