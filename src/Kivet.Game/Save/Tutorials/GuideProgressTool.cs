namespace Kivet.Game.Save;

/// <summary>What the four tutorials' progress tools share: one row that names the current row of a step table.</summary>
public abstract class GuideProgressTool<TTool, TProgress, TStep>(string progressTable, string stepTable) : TableTool<TTool, TProgress>
    where TTool : class, new()
    where TProgress : class, new()
    where TStep : GuideStep, new()
{
    private readonly SqlName _progress = new(progressTable);

    private readonly SqlName _steps = new(stepTable);

    public TProgress? FindById(int id) => First($"SELECT * FROM {_progress} WHERE id = {id}");

    public void UpdateProcess(int step) => Run($"UPDATE {_progress} SET process = {step}");

    /// <summary>Moves on by one step.</summary>
    public void Update() => Run($"UPDATE {_progress} SET process = process + 1");

    /// <summary>The current step; null past the last one.</summary>
    protected TStep? CurrentStep() =>
        DatabaseManager.ExecuteQuery($"SELECT step.* FROM {_steps} AS step JOIN {_progress} AS progress ON progress.process = step.id")
            is [var row, ..] ? row.As<TStep>() : null;

    protected TStep? NextStep()
    {
        Update();
        return CurrentStep();
    }

    protected bool IsBefore(int step) => Number($"SELECT COUNT(*) FROM {_progress} WHERE id = 1 AND process < {step}") > 0;

    protected void AddProgress(int id, int step, int complete) => Run($"INSERT INTO {_progress} VALUES ({id}, {step}, {complete})");

    protected void PutProgress(int id, int step, int complete) =>
        Run($"INSERT OR REPLACE INTO {_progress} VALUES ({id}, {step}, {complete})");

    protected void DeleteProgress(int id) => Run($"DELETE FROM {_progress} WHERE id = {id}");

    /// <summary>Makes the table if it is missing, and starts the tutorial again either way.</summary>
    protected void CreateAtFirstStep()
    {
        CreateIfMissing(_progress.Text);
        PutProgress(id: 1, step: 1, complete: 0);
    }
}
