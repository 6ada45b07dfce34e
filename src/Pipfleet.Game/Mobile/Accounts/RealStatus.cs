namespace Pipfleet.Game;

public enum RealStatus { None, Under8, Year8_12, Year12_16, Over18 }
