using System.Reflection;
using System.Runtime.CompilerServices;

namespace Ravelline.Platform;

/// <summary>The callbacks of a <see cref="Behaviour"/>, named as its methods are. The first four have a roster each.</summary>
internal enum Callback
{
    OnStep, OnFrame, OnAnimate, OnLateFrame,
    OnCreate, OnEnable, OnStart, OnDisable, OnDestroy, OnContactBegin, OnContactEnd, OnTrigger, OnContact2D, OnTrigger2D,
}

/// <summary>The running behaviours that want one recurring callback, in the order in which they were enabled.</summary>
internal sealed class Roster(Callback callback)
{
    private readonly List<Behaviour?> members = [];
    private readonly Dictionary<Type, bool> wanted = [];
    private bool hasGaps;

    public void Add(Behaviour behaviour)
    {
        if (behaviour.Seats[(int)callback] != 0 || !Wants(behaviour.GetType()))
            return;
        members.Add(behaviour);
        behaviour.Seats[(int)callback] = members.Count;
    }

    public void Remove(Behaviour behaviour)
    {
        ref var seat = ref behaviour.Seats[(int)callback];
        if (seat == 0)
            return;
        members[seat - 1] = null;
        seat = 0;
        hasGaps = true;
    }

    /// <summary>Calls every member. One that joins meanwhile waits for the next round.</summary>
    public void CallAll()
    {
        if (hasGaps)
            CloseGaps();
        for (int i = 0, count = members.Count; i < count; i++)
            members[i]?.Call(callback);
    }

    private void CloseGaps()
    {
        members.RemoveAll(static member => member is null);
        for (var i = 0; i < members.Count; i++)
            members[i]!.Seats[(int)callback] = i + 1;
        hasGaps = false;
    }

    private bool Wants(Type type)
    {
        if (!wanted.TryGetValue(type, out var wants))
        {
            var method = type.GetMethod(callback.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            wanted[type] = wants = method!.DeclaringType != typeof(Behaviour);
        }
        return wants;
    }

    /// <summary>A behaviour's place in each roster, counted from 1; 0 where it has none.</summary>
    [InlineArray(4)]
    internal struct Seats
    {
        private int first;
    }
}
