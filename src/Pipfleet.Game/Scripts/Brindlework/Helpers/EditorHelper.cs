namespace Pipfleet.Game;

/// <summary>The home of helpers that only the designers' tools need. There are none at present.</summary>
public static class EditorHelper;
