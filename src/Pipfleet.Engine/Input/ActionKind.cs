namespace Pipfleet.Engine.Input;

public enum ActionKind
{
    /// <summary>Starts when it leaves rest, performs on every change, and is canceled back at rest.</summary>
    Value,

    /// <summary>Starts when it leaves rest, performs once at the press point, and is canceled when let go.</summary>
    Button,

    /// <summary>Performs on every change, the return to rest included.</summary>
    PassThrough,
}
