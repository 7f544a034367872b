using Kivet.Game.Extras;
using Microsoft.Data.Sqlite;

namespace Kivet.Game.Framework;

// Bringing an existing save up to a newer package. Start-up does not do this by itself.
public sealed partial class MainUIStarter
{
    /// <summary>Copies the packaged database beside the save and refreshes the save from it, unless that was completed before.</summary>
    public IEnumerator<Wait> CopyDBfileWhenNewPackage()
    {
        if (File.Exists(InDataFolder(Defines.db_newfile_name)) && !DataMigrationTool.IsUnfinished)
        {
            yield break;
        }

        Log.Info("挪新库");
        yield return Wait.Load;
        DataMigrationTool.MarkUnfinished();
        if (!CopyPackagedDatabase(Defines.db_newfile_name))
        {
            yield break;
        }

        Log.Info("新库挪完了");
        EnsureVersionTable();
        Owner.GetOrAdd<DataMigrationTool>().InitData(Scene.Get("LoginUIWnd(Clone)"));
    }

    private static void EnsureVersionTable()
    {
        try
        {
            var row = DBVersionDataTool.Instance.FindByTableName(DataMigrationTool.VersionRow);
            Log.Info($"dbv.version:{row?.version}      defines:{Defines.db_base_version}");
        }
        catch (SqliteException)
        {
            Log.Info("老包，没有库，创建新库");
            DBVersionDataTool.Instance.CreateAndInitializeVersionTable();
        }
    }
}
