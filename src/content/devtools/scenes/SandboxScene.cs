/*
 * Runs a small scene that exercises input, sound, drawing and the frame loop together. Build makes
 * the crate, its slider and its looping tone; from then on OnFrame derives pitch, pan and position
 * from the slider's value. The pause state lives in World.Audio.Paused, which TogglePause flips
 * and OnFrame reads for the colour.
 */
using Ringway.Content.Ui;

namespace Ringway.Content.DevTools;

/// <summary>
/// A development scene for the engine alone: a turning crate that hums. The slider, or tilting a phone, moves it from
/// left to right and raises its note by an octave; the button, or Space, pauses it and turns it red.
/// </summary>
public sealed class SandboxScene : Component
{
    public const string Name = "SandboxScene";
    public const float LowestHertz = 440;

    const float TravelMetres = 3;
    const float DegreesPerSecond = 40;
    /// <summary>
    /// At a full 1 g of tilt the slider crosses its range of 0 to 1 in a fifth of a second.
    /// </summary>
    const float SlidePerSecondPerG = 5;

    public static SceneDefinition Definition { get; } = new(Name, Build);

    public required Slider slider;

    Material Paint => Node.Require<MeshRenderer>().OwnMaterial;

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.Space))
            TogglePause();
        slider.Value += Input.Acceleration.X * SlidePerSecondPerG * Time.Delta;

        // The slider at 0 gives pitch 1 (440 Hz), pan -1 and x = -3; at 1 it gives pitch 2 (880
        // Hz), pan 1 and x = 3. The position is taken from the pan, so sound and crate stay
        // together.
        var hum = Node.Require<SoundSource>();
        (hum.Pitch, hum.Pan) = (1 + slider.Value, 2 * slider.Value - 1);
        Node.Position = new(hum.Pan * TravelMetres, 1, 0);
        Node.Rotate(Vector3.UnitY, DegreesPerSecond * Time.Delta);
        Paint.Color = World.Audio.Paused ? Color.Red : Color.Blue;
    }

    static void Build(World world)
    {
        new SceneObject("Sky").Add(new Sky { Hour = 10 });
        new SceneObject("Camera") { Position = new(0, 1, -7) }.Add(new Camera { IsMain = true, Far = 5000 });
        AddBox("Ground", new(10_000, 0.01f, 10_000), Color.Hex("#5f7a45"));

        var screen = new SceneObject("Canvas").AsScreen().Node;
        var track = screen.Panel("Slider", Place.Bottom(0, 100, 1200, 80));
        var handle = track.Picture("Handle", Place.Sized(60, 120), null, Theme.Accent);
        var crate = AddBox("Crate", new(2), Color.Blue);
        var sandbox = crate.Add(new SandboxScene { slider = track.Add(new Slider { Handle = handle.Rect }) });
        screen.Button("Pause", Place.Top(0, 100, 400, 120), "Pause", sandbox.TogglePause);

        // One second holds exactly 440 cycles, so the end of the clip meets its start without a
        // click. A frequency that is not a whole number would break that.
        var tone = new SoundClip("Tone", Mixer.SampleRate, seconds: 1, () =>
            [.. Enumerable.Range(0, Mixer.SampleRate).Select(i => MathF.Sin(MathF.Tau * LowestHertz * i / Mixer.SampleRate))]);
        crate.Add(new SoundSource { Clip = tone, Loop = true, Volume = 0.2f }).Play();
    }

    static SceneObject AddBox(string name, Vector3 size, Color color) => new SceneObject(name).Shape(color, mesh => mesh.Box(Vector3.Zero, size));

    void TogglePause()
    {
        World.Audio.Paused = !World.Audio.Paused;
        Time.Scale = World.Audio.Paused ? 0 : 1;
    }
}
