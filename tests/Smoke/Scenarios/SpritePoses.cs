/*
 * Shows three columns in a wide, low window, each with a half-transparent tile lying flat and a
 * dog at a different pitch, and captions them from an overlay canvas. Only the dog's pitch differs
 * between columns.
 */
using static Tovrana.Tests.Stage;

namespace Tovrana.Smoke;

/// <summary>The picture in docs/RENDERING.md: the same tile and dog in each of the three possible poses.</summary>
internal sealed class SpritePoses : Scenario
{
    protected override void Run()
    {
        Engine.Display.SetResolution(960, 360, FullScreenMode.Windowed);
        // A narrow view from far away keeps perspective slight, so the outer columns are seen at
        // nearly the same angle as the middle one.
        AddCamera(new Vector3(0f, 0f, 0.15f), distance: 22f).Camera!.FieldOfView = 6f;
        AddMeadow();
        var canvas = Canvas.CreateOverlay("Captions", new Vector2(960f, 360f));
        (float Pitch, string Caption)[] poses =
        [
            (LYING, "Lying, x = 90\n<size=70%>for ground art"),
            (STANDING, "Facing the camera, x = 50\n<size=70%>for whatever stands"),
            (0f, "Upright, x = 0\n<size=70%>not used"),
        ];
        foreach ((int i, (float pitch, string caption)) in poses.Index())
        {
            // At this camera distance and field of view, 1.98 units cover about 310 canvas units,
            // the caption spacing below; change them together.
            var position = new Vector3((i - 1) * 1.98f, 0f, 0f);
            AddSprite(Engine.Sprites.Get("tile/base"), position, LYING).Color = Color.White with { A = 0.5f };
            AddSprite(Engine.Sprites.Get("dog/shiba/idle/right/0"), position, pitch, order: 1);
            AddLabel(canvas, caption, new Vector2((i - 1) * 310f, -135f), new Vector2(310f, 70f), 24f);
        }

        Step(10);
        Capture("sprite-poses");
    }
}
