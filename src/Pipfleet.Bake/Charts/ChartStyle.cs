namespace Pipfleet.Bake.Charts;

/// <summary>How rooms become a map: the contents of chart.yaml.</summary>
internal sealed class ChartStyle
{
    public string Scene = "";

    /// <summary>The colour of whatever no sheet covers.</summary>
    public string Land = "";

    public string Rim = "";

    /// <summary>From the bottom up.</summary>
    public Sheet[] Sheets = [];

    /// <summary>For each drawing beside chart.yaml, the templates that it stands for.</summary>
    public Dictionary<string, string[]> Stamps = [];

    /// <summary>One piece of coloured paper, cut to the cells that hold any of its tiles.</summary>
    internal sealed class Sheet
    {
        public string[] Tiles = [];
        public string Color = "";
        public string Edge = "none";

        /// <summary>A colour that shows below it, which gives it height.</summary>
        public string? Face = null;
    }
}
