/*
 * Finds the briefing that belongs to a story, with null as the answer callers must expect.
 */
namespace Kivet.Game.Data;

/// <summary>Reads <c>base_plot_category</c>.</summary>
public sealed class BasePlotCategoryDataTool : TableTool<BasePlotCategoryDataTool, BasePlotCategoryDAO>
{
    public BasePlotCategoryDAO? FindplotcategoryByEventId(int storyId) =>
        Last($"SELECT * FROM base_plot_category WHERE event_id = {storyId}");
}
