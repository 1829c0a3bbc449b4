/*
 * Registers a builder with Rig under each panel name, then has the worlds' panels register theirs
 * the same way. Each builder calls the helper for its kind of panel (TilePointer, UnitPointer,
 * InterfacePointer, DrawPath or DrawLine), and each of these ends in Panel, which makes the root,
 * the moving hint and the caption before it adds the component. The helper's settings are applied
 * first and the panel's own callback after them, so a callback can override a default. What
 * decides when a panel shows is stored as check fields on the component.
 */
namespace Tovrana.Authoring;

/// <summary>
/// The tutorial panels that levels name: a pointer over a tile, a dog or a HUD button, and a hand that draws a path
/// or swipes, each with its caption under the level's name.
/// </summary>
internal static partial class TutorialTemplates
{
    public const string FIRST_STEP = "Tutorial_FirstStep";
    public const string FIRST_DRAW = "Tutorial_FirstDraw";
    public const string FIRST_SWIPE = "Tutorial_FirstSwipe";
    public const string FIRST_KICK = "Tutorial_FirstKick";
    public const string UNDO = "Tutorial_Undo";
    public const string SWITCH_DOG = "Tutorial_SwitchDog";
    public const string PASS = "Tutorial_Pass";
    public const string SHEEP = "Tutorial_Sheep";
    public const string CONE = "Tutorial_Cone";

    private const float POINTER = 150f;
    private const float HAND = 190f;
    private const float CAPTION_WIDTH = 1300f;
    private const float CAPTION_HEIGHT = 140f;

    /// <summary>Down onto its target and back up.</summary>
    private static readonly Curve s_Bob = new(new(0f, 1f), new(0.5f, 0f), new(1f, 1f));

    /// <summary>The first level's dog starts on this tile and walks right along its row.</summary>
    private static readonly Vector2Int s_FirstStart = new(1, 2);

    public static void Register()
    {
        Rig.Register(FIRST_STEP, () => TilePointer(FIRST_STEP, "game_tutorial_step", new Vector2Int(2, 2), panel =>
        {
            Pointing(panel);
            OnTile(panel, Dog(EDogType.Shiba, s_FirstStart));
        }));
        // The path starts on the dog's own tile, because DrawPath takes its first entry as the
        // tile to check; from (1, 2) to (5, 2) it is four steps right.
        Rig.Register(FIRST_DRAW, () => DrawPath(FIRST_DRAW, [s_FirstStart, new(2, 2), new(3, 2), new(4, 2), new(5, 2)]));
        Rig.Register(FIRST_SWIPE, () => DrawLine(FIRST_SWIPE, [new(-200f, -150f), new(250f, -150f)]));
        Rig.Register(FIRST_KICK, () => TilePointer(FIRST_KICK, "game_tutorial_kick", new Vector2Int(7, 2), panel =>
        {
            // The dog is expected at (5, 2), where the path of FIRST_DRAW ends, two tiles short of
            // the one pointed at.
            OnTile(panel, Dog(EDogType.Shiba, new Vector2Int(5, 2)));
            panel.m_CheckUnitActive = panel.m_CheckOnlyBallPossession = true;
            panel.m_UnitActiveType = EDogType.Shiba;
        }));
        Rig.Register(UNDO, () => InterfacePointer(UNDO, "game_tutorial_undo", EUITarget.UndoButton, panel =>
            panel.m_ShowState = ETutorialDisplayState.Fail));
        Rig.Register(SWITCH_DOG, () => InterfacePointer(SWITCH_DOG, "game_tutorial_switch",
            EUITarget.PlayerCardButton, panel =>
            {
                // The card pointed at is the Shiba's, while both checks below concern the Golden.
                // The active check is the one panel setting here that asks for the opposite
                // result, through m_ShowIfUnitActiveValid.
                panel.m_PlayerType = EDogType.Shiba;
                panel.m_CheckUnitActive = true;
                panel.m_UnitActiveType = EDogType.Golden;
                panel.m_ShowIfUnitActiveValid = false;
                panel.m_CheckUnitSelected = true;
                panel.m_SelectedUnitType = EDogType.Golden;
            }));
        Rig.Register(SHEEP, () => TilePointer(SHEEP, "game_tutorial_sheep", new Vector2Int(8, 2), panel =>
            OnTile(panel, Dog(EDogType.Golden, new Vector2Int(1, 3)))));
        Rig.Register(CONE, () => TilePointer(CONE, "game_tutorial_cone", new Vector2Int(2, 2), panel =>
            OnTile(panel, Dog(EDogType.Shiba, s_FirstStart))));
        Rig.Register(PASS, () => UnitPointer(PASS, "game_tutorial_pass", EDogType.Shiba, panel =>
        {
            // The conditions describe the Golden, active, selected and with the ball, while the
            // pointer hangs over the Shiba, the other dog.
            panel.m_CheckUnitActive = panel.m_CheckOnlyBallPossession = true;
            panel.m_UnitActiveType = EDogType.Golden;
            panel.m_CheckUnitSelected = true;
            panel.m_SelectedUnitType = EDogType.Golden;
        }));
        RegisterWorldsA();
        RegisterLaterWorlds();
    }

    /// <summary>A tile check that the dog stands on the tile.</summary>
    private static UITutorialTileCheck Dog(EDogType dog, Vector2Int tile) => new()
    {
        m_TileCheckPosition = tile,
        m_ObjectOnTileToCheck = EObjectOnTile.Player,
        m_PlayerOnTileType = dog,
    };

    /// <summary>
    /// Replaces the whole list of checks, so a second call on the same panel drops the first one's;
    /// pass all the checks together.
    /// </summary>
    private static void OnTile(AUITutorialPanel panel, params UITutorialTileCheck[] checks)
    {
        panel.m_CheckTile = true;
        panel.m_TilesToCheck = [.. checks];
    }

    /// <summary>Shown only to a player with a mouse or a finger: the pad and keys have their own prompts.</summary>
    private static void Pointing(AUITutorialPanel panel)
    {
        panel.m_CheckCurrentInputMode = true;
        panel.m_CurrentInputMode = EInputMode.Pointer;
    }

    private static UITutorialTilePointPanel TilePointer(
        string name, string caption, Vector2Int tile, Action<UITutorialTilePointPanel> author) =>
        Panel<UITutorialTilePointPanel>(name, caption, PointerHint, panel =>
        {
            // Must come before the callback, which may then change the offsets or the curve.
            Bobbing(panel);
            panel.m_TilePosition = tile;
            author(panel);
        });

    private static UITutorialPointUnitPanel UnitPointer(
        string name, string caption, EDogType dog, Action<UITutorialPointUnitPanel> author) =>
        Panel<UITutorialPointUnitPanel>(name, caption, PointerHint, panel =>
        {
            // Gives the curve; its offsets suit a tile and are replaced just below by higher ones
            // that clear the dog, so this call has to stay first.
            Bobbing(panel);
            panel.m_StartOffset = new Vector3(0f, 1.1f, 0f);
            panel.m_EndOffset = new Vector3(0f, 1.4f, 0f);
            panel.m_PlayerType = dog;
            author(panel);
        });

    /// <summary>Its offsets are screen pixels: the target is a point of the screen.</summary>
    private static UITutorialInterfacePointPanel InterfacePointer(
        string name, string caption, EUITarget target, Action<UITutorialInterfacePointPanel> author) =>
        Panel<UITutorialInterfacePointPanel>(name, caption, PointerHint, panel =>
        {
            panel.m_AnimCurve = s_Bob;
            // Negative offsets keep the arrow below its target, to match pointsUp: it swings
            // between 50 and 15 pixels under the button, nearest halfway through s_Bob.
            panel.m_StartOffset = new Vector3(0f, -15f, 0f);
            panel.m_EndOffset = new Vector3(0f, -50f, 0f);
            panel.m_UITarget = target;
            panel.m_Duration = 1f;
            author(panel);
        }, pointsUp: true);

    private static UITutorialDrawPathPanel DrawPath(string name, List<Vector2Int> tiles) =>
        Panel<UITutorialDrawPathPanel>(name, "game_tutorial_draw", HandHint, panel =>
        {
            panel.m_TileList = tiles;
            panel.m_Duration = 2f;
            // The list needs at least one tile, or this index throws while the panel is being
            // built.
            OnTile(panel, Dog(EDogType.Shiba, tiles[0]));
            Touching(panel, swipe: false);
        });

    private static UITutorialDrawLinePanel DrawLine(string name, List<Vector2> points) =>
        Panel<UITutorialDrawLinePanel>(name, "game_tutorial_swipe", HandHint, panel =>
        {
            panel.m_PointList = points;
            panel.m_Duration = 1.5f;
            panel.m_ShowSwipeMarker = true;
            panel.m_SwipeMarker = SwipeMarkerTemplate.Build(panel.Transform);
            // Build stretches the marker over its parent; this shrinks it to a point at the
            // centre.
            panel.m_SwipeMarker.RectTransform.Place(new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
            // The hint and the caption already exist by now, so the marker would be drawn over
            // them as the last child; index 0 puts it behind both.
            panel.m_SwipeMarker.Transform.SiblingIndex = 0;
            OnTile(panel, Dog(EDogType.Shiba, s_FirstStart));
            Touching(panel, swipe: true);
        });

    /// <summary>Only for a finger, in the movement setting the hint shows.</summary>
    private static void Touching(AUITutorialPanel panel, bool swipe)
    {
        // FIRST_DRAW and FIRST_SWIPE wait for the same dog on the same tile, so the swipe flag is
        // what tells them apart.
        panel.m_CheckCurrentDevice = true;
        panel.m_CurrentDeviceType = EInputDevice.Touch;
        panel.m_CheckCurrentUnitInputMode = true;
        panel.m_ShowIfSwipeUnitInputMode = swipe;
    }

    private static void Bobbing(AUITutorialPointPanel panel)
    {
        panel.m_AnimCurve = s_Bob;
        panel.m_StartOffset = new Vector3(0f, 0.05f, 0f);
        panel.m_EndOffset = new Vector3(0f, 0.4f, 0f);
    }

    /// <summary>The panel fills the screen; its hint moves, its caption stays under the level's name.</summary>
    private static T Panel<T>(
        string name, string caption, Action<RectTransform, bool> hint, Action<T> author, bool pointsUp = false)
        where T : AUITutorialPanel, new()
    {
        // Created without a parent. The group below lets presses through to whatever lies beneath,
        // since the panel covers the whole screen.
        RectTransform root = RectTransform.Create(name).Stretch();
        HudParts.Group(root).BlocksRaycasts = false;
        // A point without size: the hint's pictures hang from it by their own pivots, so moving it
        // moves them together. Its own group lets the hint fade while the caption stays.
        RectTransform pivot = HudParts.Rect(root, "Hint", new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
        CanvasGroup group = HudParts.Group(pivot);
        hint(pivot, pointsUp);
        Caption(root, caption);

        return root.SceneObject.AddComponent<T>(panel =>
        {
            panel.m_AnimPivot = pivot;
            panel.m_AnimGroup = group;
            panel.m_UseFade = true;
            panel.m_FadeDurations = new Vector2(0.3f, 0.2f);
            // Runs last, when the hint and caption are in place and the shared fields are set, so
            // it can override the fade too.
            author(panel);
        });
    }

    /// <summary>A tap ring where the arrow's tip rests.</summary>
    private static void PointerHint(RectTransform pivot, bool pointsUp)
    {
        HudParts.Picture(HudParts.Rect(pivot, "Ring", new Vector2(0.5f), Vector2.Zero, new Vector2(POINTER * 0.7f),
            new Vector2(0.5f)), "tutorial/ring");
        // The pivot sits at the arrow's tip, 5% up from the bottom edge, so the half turn below
        // swings the body under the target and leaves the tip where it was.
        RectTransform arrow = HudParts.Rect(pivot, "Pointer", new Vector2(0.5f), Vector2.Zero, new Vector2(POINTER),
            new Vector2(0.5f, 0.05f));
        if (pointsUp)
        {
            arrow.Turned(180f);
        }

        HudParts.Picture(arrow, "tutorial/pointer");
    }

    /// <summary>
    /// The hand hangs by the middle of its top edge, which follows the traced path. It has one
    /// direction, so pointsUp is ignored and is there to fit the hint delegate of Panel.
    /// </summary>
    private static void HandHint(RectTransform pivot, bool pointsUp) =>
        HudParts.Picture(HudParts.Rect(pivot, "Hand", new Vector2(0.5f), Vector2.Zero, new Vector2(HAND),
            new Vector2(0.5f, 1f)), "tutorial/hand");

    private static void Caption(RectTransform root, string key)
    {
        // The top edge lies at -48 - 150 - 28 = -226 from the top of the screen, 28 below the name
        // plate, and follows if HudTemplate's sizes change.
        RectTransform plate = HudParts.Rect(root, "Caption", new Vector2(0.5f, 1f),
            new Vector2(0f, -HudTemplate.MARGIN - HudTemplate.NAME_PLATE_HEIGHT - 28f),
            new Vector2(CAPTION_WIDTH, CAPTION_HEIGHT));
        plate.SceneObject.AddComponent<Image>(image =>
        {
            image.Sprite = Engine.Sprites.Get("ui/panel");
            // A changed copy, so the shared INK stays opaque.
            image.Color = HudParts.INK with { A = 0.82f };
            image.RaycastTarget = false;
        });
        Label label = HudParts.Text(HudParts.Fill(plate, "Text", 20f), 64f, HudParts.CREAM);
        // HudParts.Text turns wrapping off, so this has to follow it. A long translation can then
        // break into lines, and the font may shrink from 64 to 32.
        label.WordWrap = true;
        label.Localize(key);
    }
}
