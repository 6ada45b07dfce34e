using Pipfleet.Engine.Maths;

namespace Pipfleet.Engine.Input;

public sealed class Gamepad : InputDevice
{
    private const string Buttons =
        "buttonSouth buttonEast buttonWest buttonNorth start select leftShoulder rightShoulder leftTrigger rightTrigger "
        + "leftStickPress rightStickPress dpad/up dpad/down dpad/left dpad/right";

    private static readonly List<Gamepad> Pads = [];

    private Gamepad()
        : base("<Gamepad>")
    {
        foreach (var name in Buttons.Split(' '))
            AddButton(name);
        LeftStick = AddVector("leftStick");
        RightStick = AddVector("rightStick");
        AddButton("leftStick/left", () => MathF.Max(-LeftStick.Value.X, 0f));
        AddButton("leftStick/right", () => MathF.Max(LeftStick.Value.X, 0f));
        AddVector("dpad", () => new Vector2(Tilt("dpad/right", "dpad/left"), Tilt("dpad/up", "dpad/down")).Normalized());
    }

    /// <summary>The controls of every pad, for paths to be checked against when none is plugged in.</summary>
    internal static Gamepad Layout { get; } = new();

    /// <summary>In the order they were plugged in.</summary>
    public static IReadOnlyList<Gamepad> All => Pads;

    /// <summary>A pad that belongs to a second player, and so works no actions, menus or motors of the first.</summary>
    public static Gamepad? Reserved
    {
        get;
        set
        {
            field = value;
            if (Current == value)
                Current = LatestUnreserved();
        }
    }

    /// <summary>The pad last plugged in or used, leaving out the <see cref="Reserved"/> one.</summary>
    public static Gamepad? Current { get; private set; }

    public InputControl LeftStick { get; }
    public InputControl RightStick { get; }

    /// <summary>What the game asks of the two motors, from 0 (off) to 1.</summary>
    public (float Low, float High) MotorSpeeds { get; set; }

    public static Gamepad Connect()
    {
        Pads.Add(Current = new Gamepad());
        InputQueue.NoteDevicesChanged();
        return Current;
    }

    /// <summary>Whatever the pad held is let go in the next frame. No pad stays reserved, since the one left may be the only one.</summary>
    public void Disconnect()
    {
        ReleaseAll();
        Pads.Remove(this);
        Reserved = null;
        if (Current == this)
            Current = Pads.LastOrDefault();
        InputQueue.NoteDevicesChanged();
    }

    public override void ReleaseAll()
    {
        base.ReleaseAll();
        LeftStick.Send(Vector2.Zero);
        RightStick.Send(Vector2.Zero);
    }

    internal override void OnChanged(InputControl control)
    {
        if (control.Value != Vector2.Zero && Pads.Contains(this) && this != Reserved)
            Current = this;
    }

    // The second ship sets the reserved pad every frame, so this looks without making garbage.
    private static Gamepad? LatestUnreserved()
    {
        for (var i = Pads.Count - 1; i >= 0; i--)
        {
            if (Pads[i] != Reserved)
                return Pads[i];
        }

        return null;
    }

    private float Tilt(string positive, string negative) => this[positive].Value.X - this[negative].Value.X;
}
