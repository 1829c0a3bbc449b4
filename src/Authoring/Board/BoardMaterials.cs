/*
 * Registers the board's materials with the engine and hands them out by name. Each property looks
 * its material up again on every read, so Register has to run before templates that use them are
 * built.
 */
namespace Tovrana.Authoring;

/// <summary>The board's shared materials. Whoever changes one at run time works on a copy.</summary>
internal static class BoardMaterials
{
    /// <summary>The dark brown that outlines all the art.</summary>
    public static readonly Color INK = Color.FromRgb(0x3B2A2E);

    /// <summary>
    /// The property's own name is the key here and in Register, so renaming it through the
    /// compiler's symbols keeps both in step. A new material needs a property and a registration.
    /// </summary>
    public static Material Field => Engine.Materials.Get(nameof(Field));
    public static Material GridCell => Engine.Materials.Get(nameof(GridCell));
    public static Material GridBorder => Engine.Materials.Get(nameof(GridBorder));
    public static Material Goal => Engine.Materials.Get(nameof(Goal));
    public static Material MoleHole => Engine.Materials.Get(nameof(MoleHole));
    public static Material UnitOutline => Engine.Materials.Get(nameof(UnitOutline));
    public static Material Path => Engine.Materials.Get(nameof(Path));
    public static Material KickLine => Engine.Materials.Get(nameof(KickLine));
    public static Material Mud => Engine.Materials.Get(nameof(Mud));
    public static Material BushLeaves => Engine.Materials.Get(nameof(BushLeaves));

    public static void Register()
    {
        Engine.Materials.Register(nameof(Field), new Material(ShaderKind.Recolor));
        Engine.Materials.Register(nameof(MoleHole), new Material(ShaderKind.Recolor));
        Engine.Materials.Register(nameof(GridBorder), new Material());
        Engine.Materials.Register(nameof(Goal), new Material());
        Engine.Materials.Register(nameof(Path), new Material(ShaderKind.Recolor));
        Engine.Materials.Register(nameof(KickLine), new Material());
        // The field's mud and the splash's drops both take this material, so a new brown here
        // changes both.
        Engine.Materials.Register(nameof(Mud), new Material { Color = Color.FromRgb(0x9A6A42) });
        Engine.Materials.Register(nameof(BushLeaves), new Material { Color = Color.FromRgb(0x3F9E45) });

        // Cells and pitch lines share the palette's grid colour; the cells only hint at it.
        Engine.Materials.Register(nameof(GridCell), new Material { Color = Color.White.SetColorA(0.24f) });
        // The outline straddles the unit's edge, with 0.02 inside and 0.01 outside, so more of it
        // covers the picture than surrounds it.
        Engine.Materials.Register(
            nameof(UnitOutline),
            new Material(ShaderKind.Outline) { InsideOutlineWidth = 0.02f, OutsideOutlineWidth = 0.01f });
    }
}
