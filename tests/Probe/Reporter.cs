/*
 * Turns host input and lifecycle changes into lines on standard output. Build lays out the one
 * screen and hands its text field to the reporter, Update polls pointer, sound and field each
 * frame, and the remaining methods pass on what the world announces.
 */
using LanternPairs.Engine;
using LanternPairs.Engine.Audio;
using LanternPairs.Engine.Scenes;
using LanternPairs.Engine.Sprites;
using LanternPairs.Engine.Text;
using LanternPairs.Engine.Ui;

namespace LanternPairs.Probe;

/// <summary>Prints whatever the host reports. The whole screen is a text field, and a press makes a sound.</summary>
internal sealed class Reporter(TextField field) : Component, IUpdatable
{
    private const int FirstFrameOnShow = 2;

    private string text = "";
    private IVoice? sound;

    public static Node Build()
    {
        var label = new Label { Color = Color.Black };
        var caret = new RectNode();
        var field = new TextField(label, caret);
        var paper = new Image { Sprite = Sprite.Named("ui/panel") };
        return new RectNode().With(new Canvas()).With(
            new RectNode().Stretched().With(paper).With(field).With(new Reporter(field)),
            new RectNode().Stretched().With(label).With(caret));
    }

    public void Update()
    {
        if (World.Time.Frame == FirstFrameOnShow)
            Console.WriteLine("shown");
        var pointer = World.Pointer;
        // A press and a release seen in the same frame print only the press.
        if (pointer.WasPressed || pointer.WasReleased)
            Console.WriteLine($"{(pointer.WasPressed ? "press" : "release")} {pointer.Position.X:0} {pointer.Position.Y:0}");
        if (pointer.WasPressed)
            sound = World.Platform.Audio.Play(new AudioClip(World.Content.PathOf("audio/sounds/Click.ogg"), 0), 1, loop: false);
        // Dropping the voice keeps its end from being printed again each frame. A press before
        // that replaces it, and the earlier voice's end goes unreported.
        if (sound is { IsPlaying: false })
        {
            sound = null;
            Console.WriteLine("sound over");
        }
        // The assignment inside the string remembers what was printed, so an unchanged text stays
        // silent.
        if (field.Text != text)
            Console.WriteLine($"text {text = field.Text}");
    }

    protected override void Start() =>
        World.ForegroundChanged += foreground => Console.WriteLine(foreground ? "foreground" : "background");

    protected override void OnPause(bool paused) => Console.WriteLine(paused ? "paused" : "resumed");

    protected override void OnQuit() => Console.WriteLine("quit");
}
