namespace Pipfleet.Engine.Tweening;

/// <summary>A tween that changes nothing and exists for its completion.</summary>
internal sealed class DelayedCall(float seconds) : Tween(seconds)
{
    private protected override void Show(float ratio) { }
}
