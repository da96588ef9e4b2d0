/*
 * Passes every lifecycle hook the engine calls on to one callback as a short word, so a test can
 * record the order of calls or, through On, run code inside a chosen hook.
 */
namespace Karvel.FriscaWinterGames.Engine.Tests;

/// <summary>Reports each of its hooks by name.</summary>
internal sealed class Probe(Action<string> report) : Component
{
    protected override void OnCreate() => report("create");

    protected override void OnEnable() => report("enable");

    protected override void OnStart() => report("start");

    protected internal override void FixedUpdate() => report("fixed");

    protected internal override void Update() => report("update");

    protected internal override void LateUpdate() => report("late");

    protected internal override void OnBackground(bool isInBackground) => report(isInBackground ? "background" : "foreground");

    protected override void OnDisable() => report("disable");

    protected override void OnDestroy() => report("destroy");

    /// <summary>A probe that acts in one hook only.</summary>
    public static Probe On(string hook, Action act) => new(name =>
    {
        // The match is exact: On("background", act) acts on the way into the background but not on
        // the return, which is reported as "foreground".
        if (name == hook)
            act();
    });
}
