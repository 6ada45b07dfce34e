using System.Reflection;
using System.Runtime.CompilerServices;

namespace Pipfleet.Engine.Scenes;

/// <summary>The running components that override one step, in the order they were enabled.</summary>
internal sealed class StepList(Callback step)
{
    private readonly List<Component?> members = [];
    private readonly Dictionary<Type, bool> overrides = [];
    private int gaps;

    /// <summary>A component's place in each list, counted from 1; 0 where it is not a member.</summary>
    [InlineArray(3)]
    internal struct Slots
    {
        private int first;
    }

    public void Add(Component component)
    {
        if (!Overrides(component.GetType()))
            return;

        members.Add(component);
        component.Slots[(int)step] = members.Count;
    }

    public void Remove(Component component)
    {
        ref var slot = ref component.Slots[(int)step];
        if (slot == 0)
            return;

        members[slot - 1] = null;
        slot = 0;
        gaps++;
    }

    /// <summary>Components that join during the pass wait for the next one.</summary>
    public void Run()
    {
        // Closing the gaps moves every member behind the first gap, so it waits until a quarter of the list is gaps.
        if (gaps * 4 > members.Count)
            CloseGaps();

        for (int i = 0, count = members.Count; i < count; i++)
            members[i]?.Call(step);
    }

    private void CloseGaps()
    {
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            if (members[i] is not { } member)
                continue;

            members[kept++] = member;
            member.Slots[(int)step] = kept;
        }

        members.RemoveRange(kept, members.Count - kept);
        gaps = 0;
    }

    private bool Overrides(Type type)
    {
        if (!overrides.TryGetValue(type, out var result))
        {
            var method = type.GetMethod($"On{step}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            overrides[type] = result = method?.DeclaringType != typeof(Component);
        }

        return result;
    }
}
