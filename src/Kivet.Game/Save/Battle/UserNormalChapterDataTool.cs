/*
 * Keeps battle progress as pairs of id and process, through the inherited TableTool helpers.
 * Callers read one row by id or all of them, and save by passing both values.
 */
namespace Kivet.Game.Save;

/// <summary>Reads and writes <c>user_normal_chapter</c>.</summary>
public sealed class UserNormalChapterDataTool : TableTool<UserNormalChapterDataTool, UserNormalChapterDAO>
{
    public UserNormalChapterDAO? FindById(int id) => First($"SELECT * FROM user_normal_chapter WHERE id = {id}");

    public List<UserNormalChapterDAO> FindAllChapters() => All($"SELECT * FROM user_normal_chapter");

    public void InsertOrUpdateUserNormalChapter(int id, int process) => PutRow("user_normal_chapter", new() { id = id, process = process });

    public void CreateAndInitializeUserNormalChapterTable() => CreateIfMissing("user_normal_chapter");
}
