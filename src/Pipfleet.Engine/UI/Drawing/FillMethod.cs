namespace Pipfleet.Engine.UI;

/// <summary>Where a partly filled image starts. A radial one goes clockwise from the top.</summary>
public enum FillMethod { FromLeft, FromBottom, Radial }
