/*
 * Builds a fixed drawing load and keeps it changing. Build places a camera, one Crowd component
 * and 1,000 cells of three sprites, two of them under a sorting group that it records in m_Units,
 * and AddInterface then lays out 100 labelled cards. From then on Update walks m_Units each frame;
 * the path sprites are outside the groups and stay still.
 */
using static Tovrana.Tests.Stage;

namespace Tovrana.Tests;

/// <summary>The scene that drawing is measured on: 3,000 sprites and 200 UI elements, ten times a big level.</summary>
public sealed class Crowd : Component
{
    private readonly List<SortingGroup> m_Units = [];

    /// <summary>Adds the scene. All its units move and change their order every frame.</summary>
    public static void Build()
    {
        AddCamera(distance: 60f);
        Crowd crowd = Add<Crowd>();
        List<Sprite> frames = Engine.Sprites.GetFrames("dog/shiba/move/right");
        Material[] palettes = [Recolor(Color.Red, Color.Blue), Recolor(Color.Cyan, Color.White)];
        for (int i = 0; i < 1000; i++)
        {
            (int row, int column) = Math.DivRem(i, 40);
            // Centres 40 columns on x = 0 and runs 25 rows from z = 12 to -12: i = 41 gives row 1,
            // column 1, so (-14.8, 0, 11).
            var position = new Vector3((column - 19.5f) * 0.8f, 0f, 12f - row);
            AddSprite(Engine.Sprites.Get("path/curve"), position, LYING, row - 100).Material = palettes[row % 2];

            SortingGroup unit = Add<SortingGroup>(position, parent: crowd);
            AddSprite(frames[i % frames.Count], pitch: STANDING, order: 1, parent: unit);
            AddSprite(Engine.Sprites.Get("unit/shadow"), pitch: LYING, parent: unit);
            crowd.m_Units.Add(unit);
        }

        AddInterface();
    }

    protected override void Update()
    {
        var drift = new Vector3(0f, 0f, MathF.Cos(Clock.Time) * Clock.DeltaTime);
        foreach (SortingGroup unit in m_Units)
        {
            unit.Transform.LocalPosition += drift;
            // A lower z gives a higher order: 800 at z = 12, 3200 at z = -12.
            unit.SortingOrder = (int)(2000f - unit.Transform.LocalPosition.Z * 100f);
        }
    }

    private static void AddInterface()
    {
        var canvas = Canvas.CreateOverlay("Canvas", new Vector2(1280f, 720f));
        var size = new Vector2(60f, 40f);
        for (int i = 0; i < 100; i++)
        {
            // The integer division i / 20 picks one of five rows.
            var position = new Vector2((i % 20 - 9.5f) * 64f, i / 20 * 44f - 335f);
            Image card = AddGraphic<Image>(canvas, position, size, Color.White);
            card.Sprite = Engine.Sprites.Get("ui/panel");
            AddLabel(card, $"No. <b>{i}</b>", Vector2.Zero, size, 14f);
        }
    }
}
