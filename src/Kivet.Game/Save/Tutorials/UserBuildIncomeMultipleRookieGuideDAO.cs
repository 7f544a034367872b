/*
 * Carries one income-boost progress row for UserBuildIncomeMultipleRookieGuideDataTool, its
 * attributes tying the lower-case columns to the capitalised properties.
 */
using System.ComponentModel.DataAnnotations.Schema;

namespace Kivet.Game.Save;

/// <summary>Progress in the income-boost tutorial.</summary>
public sealed class UserBuildIncomeMultipleRookieGuideDAO
{
    [Column("id")]
    public int Id { get; set; }

    [Column("process")]
    public int Process { get; set; }

    [Column("complete")]
    public int Complete { get; set; }
}
