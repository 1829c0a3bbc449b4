/*
 * Makes the order of component hooks testable: each override passes one fixed word to Note, which
 * joins it to the component's name for Journal. While Journal is null a hook passes unrecorded, so
 * set it before the first hook of interest.
 */
namespace Tovrana.Platform.Tests;

/// <summary>Writes "name.hook" into a shared journal for every hook it gets.</summary>
internal class Probe : Component
{
    public Action<string>? Journal;

    protected override void OnCreate() => Note("create");
    protected override void OnEnable() => Note("enable");
    protected override void OnStart() => Note("start");
    protected override void Update() => Note("update");
    protected override void FixedUpdate() => Note("fixed");
    protected override void LateUpdate() => Note("late");
    protected override void OnDisable() => Note("disable");
    protected override void OnDestroy() => Note("destroy");
    protected override void OnQuit() => Note("quit");

    private void Note(string hook) => Journal?.Invoke($"{Name}.{hook}");
}
