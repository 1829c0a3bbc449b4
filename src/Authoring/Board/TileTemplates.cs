/*
 * Builds the grass, border and goal tiles and registers their builders with Rig. Each builder
 * starts with Tile, which makes the shared root, view, ground and marker set, then adds its own
 * parts to the view and ground it gets back. AddLines and AddMesh fill collections on the view and
 * the goal tile, while the builders set single fields directly.
 */
using System.Text.Json;

namespace Tovrana.Authoring;

/// <summary>The three kinds of tile.</summary>
internal static class TileTemplates
{
    /// <summary>
    /// One below LINE_ORDER, so where a cell and a border line overlap the line is in front.
    /// </summary>
    private const int CELL_ORDER = -30;
    private const int LINE_ORDER = -29;

    public static void Register()
    {
        Rig.Register("GrassTile", Grass);
        Rig.Register("BorderTile", Border);
        Rig.Register("GoalTile", Goal);
    }

    private static GrassTile Grass()
    {
        GrassTile tile = Tile<GrassTile>("Grass", out TileBase view, out Transform ground);
        view.m_BaseSprite = ground.Child("Cell").Draw("tile/base", CELL_ORDER, BoardMaterials.GridCell);
        // Tile has already made the marker set and put the kick refusal in it, so it is not null
        // here.
        MarkerTemplates.AddFieldMarkers(view.m_MarkerSet!);
        tile.Transform.Add<BoxCollider>(box => box.Size = new Vector3(1f, 0.01f, 1f));
        return tile;
    }

    private static BorderTile Border()
    {
        BorderTile tile = Tile<BorderTile>("Border", out TileBase view, out Transform ground);
        // One line for each member of EBorderSide, so a new member also needs a sprite under
        // tile/border/.
        AddLines(view, ground, Enum.GetValues<EBorderSide>());
        tile.Transform.Add<BoxCollider>(box => box.Size = new Vector3(1f, 0.01f, 1f));
        return tile;
    }

    private static GoalTile Goal()
    {
        GoalTile tile = Tile<GoalTile>("Goal", out TileBase view, out Transform ground);
        AddLines(view, ground, EBorderSide.Right);

        // As tall as the goal, so that pointing anywhere at it finds this tile.
        tile.Transform.Add<BoxCollider>(box => (box.Center, box.Size) = (new(0.1f, 0.45f, 0), new(1.2f, 0.9f, 1.6f)));

        // The model hangs on the tile's root, not on the lying ground, and the view and this
        // method share the one transform.
        Transform model = view.m_Goal = tile.Transform.Child("Model").Standing();
        tile.m_GoalMat = BoardMaterials.Goal;
        // The back goes in before the front, so m_GoalModelMeshes holds them in that order.
        tile.m_BackModel = AddMesh(tile, model.Child("Back"), "goal/back");
        tile.m_FrontModel = AddMesh(tile, model.Child("Front"), "goal/front");

        Transform hover = model.Child("Hover").Draw("goal/hover").Transform;
        tile.m_HoverOutlineObject = hover.SceneObject;
        tile.m_HoverSortingGroup = hover.Group();

        Transform nets = model.Child("Nets");
        tile.m_NetSortingGroup = nets.Group();
        // Both nets start without a sprite; their frames are handed to the tile separately below.
        tile.m_AirNet = nets.Child("Air").Draw(null);
        tile.m_GroundNet = nets.Child("Ground").Draw(null);
        tile.m_NetAirSprites = Rig.Frames("goal/net/air");
        tile.m_NetGroundSprites = Rig.Frames("goal/net/ground");

        Transform effect = model.Child("Effect");
        tile.m_VFXSortingGroup = effect.Group();
        tile.m_GoalVFX = effect.Add<GoalVFX>(vfx =>
        {
            vfx.m_Renderers = [effect.Child("One").Draw("goal/effect/0"), effect.Child("Two").Draw("goal/effect/1")];
            // The presets are the scene objects of the two renderers, so the array must be filled
            // first.
            vfx.m_PresetOne = vfx.m_Renderers[0].SceneObject;
            vfx.m_PresetTwo = vfx.m_Renderers[1].SceneObject;
        });
        return tile;
    }

    /// <summary>What every tile has: a view, a plane on the ground, and the cross that refuses a kick.</summary>
    private static T Tile<T>(string name, out TileBase view, out Transform ground) where T : ATile, new()
    {
        Transform root = Rig.Root(name);
        T tile = root.Add<T>();
        view = tile.m_Base = root.Add<TileBase>();
        ground = view.m_Ground = root.Child("Ground").Lying();
        view.m_MarkerSet = new TileMarkerSet();
        MarkerTemplates.AddKickRefusal(view.m_MarkerSet);
        return tile;
    }

    private static void AddLines(TileBase view, Transform ground, params EBorderSide[] sides)
    {
        foreach (EBorderSide side in sides)
        {
            // The enum name gives both the child's name and the sprite's path: Right becomes
            // "right", hence "Line right" and "tile/border/right". Renaming a member therefore
            // changes which sprite is asked for.
            string name = JsonNamingPolicy.KebabCaseLower.ConvertName(side.ToString());
            // Lines are stored by side and start hidden, so something else has to show them.
            view.m_BorderLine[side] = ground.Child($"Line {name}").Draw($"tile/border/{name}", LINE_ORDER).Hidden();
        }
    }

    private static SortingGroup AddMesh(GoalTile tile, Transform part, string sprite)
    {
        // The mesh goes into the tile's list, while the sorting group on the same transform goes
        // back to the caller to keep.
        tile.m_GoalModelMeshes.Add(part.Add<MeshRenderer>(mesh => mesh.Sprite = Engine.Sprites.Get(sprite)));
        return part.Group();
    }
}
