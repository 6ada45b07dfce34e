/*
 * Turns the text of one native mouse button event into a typed record. TryDequeue passes in what
 * the bridge gave it, null included, and takes a false result as having no event to report.
 */
using System.Globalization;

namespace Pipfleet.Game;

public static partial class GpgpcNativeMouseBridge
{
    /// <summary>Reads the 16 fields of a <see cref="MouseButtonEvent"/>, in order and joined by |.</summary>
    public static bool TryParse(string? payload, out MouseButtonEvent record)
    {
        record = default;
        // Null text fails here together with a wrong field count, without an exception or an
        // allocation. An Origin containing | would make 17 fields and be refused too.
        if (payload?.Split('|') is not { Length: 16 } fields)
            return false;

        try
        {
            // Assigned only once all fields are read, so a failure leaves the record at its
            // default. For Pressed, any number but 0 counts as true.
            record = new MouseButtonEvent(
                long.Parse(fields[0]), Whole(fields[1]), Whole(fields[2]) != 0, Whole(fields[3]), fields[4], long.Parse(fields[5]),
                Real(fields[6]), Real(fields[7]), Real(fields[8]), Real(fields[9]),
                Whole(fields[10]), Whole(fields[11]), Whole(fields[12]), Whole(fields[13]), Whole(fields[14]), fields[15]);
            return true;
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            return false;
        }
    }

    private static int Whole(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// The invariant culture reads 12.5 the same way on a system that writes it 12,5.
    /// </summary>
    private static float Real(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>X and Y count from the upper-left corner of a view of ViewWidth by ViewHeight pixels.</summary>
    public readonly record struct MouseButtonEvent(
        long Sequence, int Button, bool Pressed, int Action, string ActionName, long AndroidEventTime,
        float X, float Y, float RawX, float RawY,
        int Source, int DeviceId, int ButtonState, int ViewWidth, int ViewHeight, string Origin)
    {
        public bool IsLeftButton => Button == 1;

        public override string ToString() =>
            $"seq={Sequence}, button=0x{Button:X}, pressed={Pressed}, "
            + $"action={ActionName}({Action}), androidTime={AndroidEventTime}, "
            + $"xy=({X:F1},{Y:F1}), raw=({RawX:F1},{RawY:F1}), "
            + $"source=0x{Source:X}, deviceId={DeviceId}, buttonState=0x{ButtonState:X}, "
            + $"view={ViewWidth}x{ViewHeight}, origin={Origin}";
    }
}
