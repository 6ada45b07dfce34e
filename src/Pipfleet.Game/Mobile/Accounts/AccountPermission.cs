namespace Pipfleet.Game;

public enum AccountPermission { None, Low, Mid, High }
