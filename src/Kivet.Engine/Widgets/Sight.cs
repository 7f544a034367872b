namespace Kivet.Engine;

/// <summary>What a <see cref="ScreenSurvey"/> found on the screen, as screen areas.</summary>
/// <param name="Things">The text, the figures and the controls in sight.</param>
/// <param name="Panels">The outlines of the smaller panels in sight, such as cards, plates and banners.</param>
/// <param name="Quiet">The <see cref="QuietStrip"/>s in sight, which no later panel or window lies over.</param>
public sealed record Sight(List<Area> Things, List<Area> Panels, List<Area> Quiet);
