namespace Kivet.Game.Data;

/// <summary>Row ids of <c>base_numical_config</c>.</summary>
public enum BaseConfigEnum
{
    BaseFixUpdatingBeilv = 1,
}
