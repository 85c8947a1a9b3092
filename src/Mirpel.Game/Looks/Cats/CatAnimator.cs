using System.Collections.Immutable;
using Mirpel.Engine;

namespace Mirpel.Game;

/// <summary>
/// Decides from named parameters what a cat is seen doing. A triggered move plays through unless the cat is lifted.
/// </summary>
public sealed class CatAnimator : Component
{
    /// <summary>An idle cat that is given "pat" this many seconds after its last move takes it as a cue for another.</summary>
    const float FidgetAfter = 2;

    static readonly string[] Fidgets = ["Sit", "Groom", "Stretch", "Roll"];

    readonly bool[] held = new bool[CatState.Held.Length];

    /// <summary>The name of the present state: "Idle", or the parameter that led to it.</summary>
    public string State => Current.Name;

    /// <summary>Whether the cat is still getting into its present state.</summary>
    public bool IsInTransition => Elapsed < Current.BlendSeconds;

    internal CatState Current { get; private set; } = CatState.Idle;

    /// <summary>Seconds since the present state began.</summary>
    internal float Elapsed { get; private set; } = CatState.Idle.BlendSeconds;

    /// <summary>Counts the states entered, so that a move started anew can be told from one that goes on.</summary>
    internal int Entries { get; private set; }

    public bool HasTag(string tag) => Current.Tag == tag;

    public bool GetBool(string name) => held[IndexOf(CatState.Held, name)];

    public void SetBool(string name, bool value) => held[IndexOf(CatState.Held, name)] = value;

    public void SetTrigger(string name)
    {
        var move = CatState.Triggered[IndexOf(CatState.Triggered, name)];
        if (Wanted() != CatState.Carried) Enter(move);
    }

    /// <summary>Cuts a triggered move short, so that a cat that is called away does not slide off still sitting.</summary>
    public void EndMove()
    {
        if (float.IsFinite(Current.Seconds)) Enter(Wanted());
    }

    /// <summary>The only integer is "pat": it picks what a cat that has stood idle for a while does next.</summary>
    public void SetInteger(string name, int value)
    {
        if (name != "pat") throw Unknown(name);
        if (Current == CatState.Idle && Elapsed > FidgetAfter) SetTrigger(Fidgets[value % Fidgets.Length]);
    }

    protected override void OnDisable()
    {
        Array.Clear(held);
        Enter(CatState.Idle);
    }

    protected override void Animate()
    {
        Elapsed += Time.Delta;
        var wanted = Wanted();
        bool playingThrough = float.IsFinite(Current.Seconds) && Elapsed < Current.Seconds && wanted != CatState.Carried;
        if (wanted != Current && !playingThrough) Enter(wanted);
    }

    CatState Wanted() => Array.IndexOf(held, true) is >= 0 and var index ? CatState.Held[index] : CatState.Idle;

    void Enter(CatState state) => (Current, Elapsed, Entries) = (state, 0, Entries + 1);

    static int IndexOf(ImmutableArray<CatState> states, string name)
    {
        for (int i = 0; i < states.Length; i++)
            if (states[i].Name == name) return i;
        throw Unknown(name);
    }

    static ArgumentException Unknown(string name) => new($"A cat has no such parameter as \"{name}\".");
}
