namespace Tovrana.Authoring;

/// <summary>
/// The scene "game": its root, its modules, the ground on which levels are built, the HUD, the fail comic and the
/// curtain.
/// </summary>
internal static class GameScene
{
    private const float FIELD_OF_VIEW = 18f;

    /// <summary>The curtain covers every other canvas.</summary>
    private const int CURTAIN_ORDER = 1000;

    /// <summary>Wide enough that no window shape or zoom shows the ground's end.</summary>
    private const float GROUND_SIZE = 240f;

    /// <summary>How far outside the centres of the ring's cells the rough grass begins.</summary>
    private const float VERGE = 0.1f;

    /// <summary>How long after the scene is built the later worlds' scenery starts decoding, in seconds.</summary>
    private const float LATER_WORLDS_DELAY = 2f;

    private static AssetDatabase Assets => AssetDatabase.Current;

    public static void Register()
    {
        BoardMaterials.Register();
        TileTemplates.Register();
        UnitTemplates.Register();
        BallTemplates.Register();
        FieldTemplates.Register();
        foreach (string world in DecorationTemplates.WORLDS)
        {
            DecorationTemplates.Register(world);
        }

        SelectionMarkerTemplate.Register();
        CardTemplate.Register();
        TutorialTemplates.Register();
        Engine.Scenes.Register(GrassnapConsts.SCENE_GAME, Build);
    }

    private static void Build()
    {
        // Made first, so that its canvas fits the screen before the root sets the curtain up.
        GameUIManager ui = Interface();
        Rig.Root("Game").Add<GameManager>(game => Root(game, ui));
    }

    private static void Root(GameManager game, GameUIManager ui)
    {
        game.m_UI = ui;
        game.m_LevelSelectData = Assets.Get<LevelSelectData>(LevelSelectData.ASSET_NAME);
        game.m_Camera = CameraRig(game.Transform.Child("Camera"));
        game.m_LevelMgr = Field(game.Transform.Child("Level"));
        game.m_ActionMgr = game.Transform.Child("Actions").Add<ActionManager>();
        game.m_Undo = game.Transform.Child("Undo").Add<UndoManager>();
        game.m_Flow = game.Transform.Child("Flow").Add<GameFlow>();
        PreloadDogs();
        game.StartRoutine(PreloadLaterWorlds);
    }

    /// <summary>The HUD's canvas, and the curtain's own over it.</summary>
    private static GameUIManager Interface()
    {
        Canvas canvas = TransitionPanelTemplate.Overlay("Interface", CURTAIN_ORDER);
        return HudTemplate.Build(TransitionPanelTemplate.Build(canvas.Transform));
    }

    /// <summary>Spares the frame in which a breed, or a win picture, first appears the wait for its atlas.</summary>
    private static void PreloadDogs()
    {
        IEnumerable<Sprite> dogs = Engine.Sprites.All.Where(s => s.Name.StartsWith("dog/", StringComparison.Ordinal));
        foreach (Texture atlas in dogs.Select(sprite => sprite.Texture).Distinct())
        {
            Engine.Rendering.Preload(atlas);
        }
    }

    /// <summary>
    /// The scenery of the worlds after the first is decoded once the first level is on the screen, so that the start
    /// does not share the cores with it, and well before anyone reaches those worlds.
    /// </summary>
    private static IEnumerator<Wait> PreloadLaterWorlds()
    {
        yield return Wait.Seconds(LATER_WORLDS_DELAY);
        foreach (Texture atlas in Engine.Sprites.All.Where(sprite => DecorationTemplates.IsLaterWorlds(sprite.Name))
                     .Select(sprite => sprite.Texture).Distinct())
        {
            Engine.Rendering.Preload(atlas);
        }
    }

    private static CameraController CameraRig(Transform root) => root.Add<CameraController>(controller =>
    {
        controller.m_Pivot = root.Child("Pivot");
        controller.m_Camera = root.Child("Main camera").Standing().Add<Camera>();
        controller.m_Camera.FieldOfView = FIELD_OF_VIEW;

        Transform rig = root.Child("Rig");
        rig.Add<FramingBody>();
        controller.m_VCamera =
            rig.Add<FollowCamera>(follow => (follow.Camera, follow.Follow) = (controller.m_Camera, controller.m_Pivot));

        // An upright plane about as far from the camera as the near corners of the field.
        Transform sides = root.Child("Sides").Standing().Child("Plane", z: -3.5f);
        controller.m_DecorationLeft = Side("Left", -1.1f);
        controller.m_DecorationRight = Side("Right", 0.6f);

        SpriteRenderer Side(string name, float x) =>
            sides.Child(name, x, 0.45f).Draw(null, DecorationTemplates.SCENERY_ORDER + 1).InBackground();
    });

    private static LevelManager Field(Transform root) => root.Add<LevelManager>(level =>
    {
        level.m_TileList = Assets.Get<TileList>("Tiles");
        level.m_UnitList = Assets.Get<UnitList>("Units");
        level.m_FallbackWorldPalette = Assets.Get<WorldPaletteData>("Palette_Meadow");
        level.m_GridBorderMaterialTemplate = BoardMaterials.GridBorder;
        level.m_WalkEffectTemplate = Engine.Templates.Find<UnitWalkEffect>("WalkDust");
        level.m_LongBounceTemplate = Engine.Templates.Find<BallBounceEffect>("LongBounce");
        level.m_ShortBounceTemplate = Engine.Templates.Find<BallBounceEffect>("ShortBounce");

        level.m_SortingMgr = root.Add<SortingManager>();
        level.m_IdleManager = root.Add<IdleManager>();
        level.m_FieldDir = root.Child("Field");
        level.m_SelectionMarker = SelectionMarkerTemplate.Build(root);
        level.m_FieldMgr = FieldTemplates.Build(root.Child("FieldMarking"));
        level.m_ComicPanel = ComicTemplate.Build(root);
        level.Ground = Ground(root.Child("Ground"));
        level.m_DecorationManager = Decorations(root.Child("Decorations"));
    });

    private static GroundUtil Ground(Transform root) => root.Add<GroundUtil>(ground =>
    {
        ground.Offset = new Vector3(0, 0, VERGE);
        ground.m_Ground =
            root.Child("Lawn").Lying().Draw("meadow/ground", order: 0, BoardMaterials.Field).InBackground();
        ground.m_Ground.TiledSize = new Vector2(GROUND_SIZE);
        ground.m_GroundStripes =
            root.Child("Stripes", x: -0.5f, z: 0.5f).Lying().Draw("meadow/stripes", order: 1).InBackground();
        ground.m_GroundEdgeTop = Verge(root.Child("Top edge", z: VERGE).Lying(), "meadow/edge/top");
        ground.m_GroundEdgeBottom = Verge(root.Child("Bottom edge").Lying(), "meadow/edge/bottom");
    });

    private static FieldDecorationsManager Decorations(Transform root) => root.Add<FieldDecorationsManager>(manager =>
    {
        manager.m_BackgroundDecorationDir = root.Child("Scenery");
        manager.m_GroundDecorationDir = root.Child("Details");
        manager.m_BackgroundDecorationData =
            Assets.Get<FieldDecorationData>(FieldDecorationsManager.BACKGROUND_DECORATION_NAME);
        manager.m_GroundDecorationData =
            Assets.Get<FieldDecorationData>(FieldDecorationsManager.GROUND_DECORATION_NAME);

        // The rough behind the goal. The mask is moved to the right pitch line, so its holder sets it back. The long
        // grass of the edges begins 0.25 beyond their pivots; the top one's is notched for 0.2 more.
        Transform mask = root.Child("Behind the goal", x: 1.2f).Child("Mask").Lying();
        manager.m_DecorationsMask = mask.Draw("meadow/edge/right", order: 2).InBackground();
        manager.m_MaskReach = new Vector2(VERGE + 0.45f, VERGE + 0.25f);
    });

    private static SpriteRenderer Verge(Transform place, string sprite, int order = 3)
    {
        SpriteRenderer verge = place.Draw(sprite, order).InBackground();
        verge.TiledSize = new Vector2(GROUND_SIZE, verge.Sprite!.Bounds.Height);
        return verge;
    }
}
