namespace Pipfleet.Game;

/// <summary>The old scarab, who explains things as they come up.</summary>
public static class Narrator
{
    public static void Says(string text, Action? onClosed = null) =>
        UIManager.TextMessage.Pop(text, onClosed, freezePlayer: false, fadeDurationCoef: 0.7f, playTyping: true, fromScarab: true);
}
