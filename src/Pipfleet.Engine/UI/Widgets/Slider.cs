using Pipfleet.Engine.Scenes;

namespace Pipfleet.Engine.UI;

/// <summary>A value chosen from left to right, along the rectangle that holds its fill and its handle.</summary>
public class Slider : Selectable, IDragHandler
{
    public float MinValue;
    public float MaxValue = 1f;
    public bool WholeNumbers;
    public RectTransform? Fill;
    public RectTransform? Handle;

    /// <summary>
    /// How far one press of left or right goes. With none it is 1 for whole numbers, else a tenth of the range.
    /// </summary>
    public float? Step;

    [Authored] private float value;
    [Authored] private BoundCall[] onChanged = [];

    public Action<float>? OnValueChanged { get; set; }

    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetWithoutNotify(value);
            if (this.value == before)
                return;

            BoundCall.Make(onChanged, this, this.value);
            OnValueChanged?.Invoke(this.value);
        }
    }

    public void SetWithoutNotify(float wanted)
    {
        value = Math.Clamp(WholeNumbers ? MathF.Round(wanted) : wanted, MinValue, MaxValue);
        var ratio = (value - MinValue) / (MaxValue - MinValue);
        Fill?.AnchorMax = Fill.AnchorMax with { X = ratio };
        Handle?.AnchorMin = Handle.AnchorMin with { X = ratio };
        Handle?.AnchorMax = Handle.AnchorMax with { X = ratio };
    }

    public override IEnumerable<string> Problems() => MinValue < MaxValue ? base.Problems() : ["its range is empty"];

    public override void OnMove(MoveDirection direction)
    {
        var step = Step ?? (WholeNumbers ? 1f : (MaxValue - MinValue) / 10f);
        if (direction is MoveDirection.Up or MoveDirection.Down)
            base.OnMove(direction);
        else if (IsAvailable)
            Value += direction == MoveDirection.Right ? step : -step;
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);

        // A press on the caption beside the track only selects.
        if (RatioAt(pointer) is > -0.1f and < 1.1f)
            Follow(pointer);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (RatioAt(pointer) > -0.5f)
            Follow(pointer);
    }

    protected override void OnCreated() => SetWithoutNotify(value);

    private float RatioAt(PointerEvent pointer)
    {
        var track = (Handle ?? Fill)?.Parent as RectTransform ?? Rect;
        return (pointer.PositionIn(track).X - track.Rect.X) / track.Rect.Width;
    }

    private void Follow(PointerEvent pointer)
    {
        if (pointer.Button == PointerButton.Left && IsAvailable)
            Value = float.Lerp(MinValue, MaxValue, RatioAt(pointer));
    }
}
