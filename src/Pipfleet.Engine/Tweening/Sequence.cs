namespace Pipfleet.Engine.Tweening;

/// <summary>
/// Tweens on one timeline. A member runs on the sequence's clock, and kills by id or target no longer find it.
/// A null member is skipped, so that an effect which was refused leaves no gap.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> members = [];
    private float cursor;
    private float lastAppended;
    private float shown = -1f;

    internal Sequence()
        : base(0f) => Ease = Ease.Linear;

    public Sequence Append(Tween? tween) => Insert(lastAppended = cursor, tween);

    /// <summary>Starts together with whatever was last appended.</summary>
    public Sequence Join(Tween? tween) => Insert(lastAppended, tween);

    public Sequence Insert(float time, Tween? tween)
    {
        if (tween is not { IsAlive: true })
            return this;

        tween.IsMember = true;
        var start = MathF.Max(time, 0f) + tween.Delay;
        var index = members.Count;
        while (index > 0 && members[index - 1].Start > start)
            index--;
        members.Insert(index, (start, tween));
        return MoveCursor(MathF.Max(cursor, start + tween.Duration));
    }

    /// <summary>A negative interval makes what follows overlap what came before.</summary>
    public Sequence AppendInterval(float seconds)
    {
        lastAppended = cursor;
        return MoveCursor(MathF.Max(cursor + seconds, 0f));
    }

    public Sequence AppendCallback(Action callback) => Append(new DelayedCall(0f).OnComplete(callback));

    public Sequence InsertCallback(float time, Action callback) => Insert(time, new DelayedCall(0f).OnComplete(callback));

    private protected override void Show(float ratio)
    {
        var time = ratio * LegDuration;
        var before = shown;
        shown = time;
        if (time >= before)
        {
            // A callback may kill or rewind the sequence, and then the members after it must not run.
            for (var i = 0; i < members.Count && members[i].Start <= time + 1e-6f && IsAlive && shown == time; i++)
                members[i].Tween.Seek(ratio >= 1f ? members[i].Tween.Duration : time - members[i].Start);
            return;
        }

        for (var i = members.Count - 1; i >= 0; i--)
        {
            if (members[i].Start <= time)
                members[i].Tween.Seek(time - members[i].Start);
            else if (members[i].Start <= before)
                members[i].Tween.Reset();
        }
    }

    private protected override void ShowStart()
    {
        for (var i = members.Count - 1; i >= 0; i--)
            members[i].Tween.Reset();
        shown = -1f;
    }

    private protected override void End()
    {
        foreach (var (_, member) in members)
            member.Kill();
    }

    private Sequence MoveCursor(float time)
    {
        cursor = time;
        LegDuration = MathF.Max(LegDuration, time);
        return this;
    }
}
