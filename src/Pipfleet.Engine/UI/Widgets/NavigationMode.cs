namespace Pipfleet.Engine.UI;

/// <summary>
/// The ways in which the selection may leave a widget for the nearest other. With None it cannot arrive either.
/// </summary>
public enum NavigationMode { Automatic, Horizontal, Vertical, Explicit, None }
