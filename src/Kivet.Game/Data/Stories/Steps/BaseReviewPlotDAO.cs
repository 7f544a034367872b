namespace Kivet.Game.Data;

/// <summary>A story step with every cell parsed.</summary>
public sealed class BaseReviewPlotDAO
{
    public required BaseReviewPlot baseReviewPlot { get; set; }

    public FunctionVisibleBtnData functionVisibleBtn { get; set; }

    public List<RoleData> roleData { get; set; } = [];

    public ConversionData conversionData { get; set; }

    public BtnParameterData btnParmeterData { get; set; } = new([]);

    public List<BtnRewardData> btnRewardDatas { get; set; } = [];

    /// <summary>Six entries, one per column; none in an ending.</summary>
    public List<HighPointData> highPointArray { get; set; } = [];

    /// <summary>Six entries, one per column; none in an ending.</summary>
    public List<HighPointaWindowData> highPointWindowArray { get; set; } = [];

    public BtnResult btnResult { get; set; } = new([]);

    /// <summary>Filled only in an ending.</summary>
    public EndPointData endPointData { get; set; }
}
