/*
 * Turns lifecycle callbacks into "name step" strings in a list that the creator passes in, so
 * probes sharing one list also show their order relative to each other.
 */
using LanternPairs.Engine.Routines;
using LanternPairs.Engine.Scenes;

namespace LanternPairs.Tests.Engine;

/// <summary>Writes down every step that the engine puts it through.</summary>
internal sealed class Probe(string name, List<string> notes) : Component, IUpdatable
{
    public Action<string>? Also { get; set; }

    public void Update() => Note("update");

    /// <summary>Starts a routine that waits once and then acts.</summary>
    public Routine When(Wait wait, Action action)
    {
        return StartRoutine(Steps());

        // As an iterator it hands the wait to the engine first; the action runs only if the
        // routine is resumed afterwards.
        IEnumerator<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    protected override void Awake() => Note("awake");

    protected override void OnEnable() => Note("enable");

    protected override void Start() => Note("start");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnPause(bool paused) => Note(paused ? "pause" : "resume");

    protected override void OnQuit() => Note("quit");

    private void Note(string step)
    {
        notes.Add($"{name} {step}");
        // Runs after the note is added, so a callback that destroys or creates nodes finds this
        // step already written.
        Also?.Invoke(step);
    }
}
