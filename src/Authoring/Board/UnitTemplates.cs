namespace Tovrana.Authoring;

/// <summary>The dog and the enemies.</summary>
internal static partial class UnitTemplates
{
    /// <summary>
    /// Units and the ball touch the ground in front of their tile's centre, so that they look centred.
    /// </summary>
    public const float FEET_Z = -0.2f;

    // The layers within a unit, back to front.
    private enum Layer
    {
        Shadow,
        Outline,
        PassOutline,
        Highlight,
        Body,
        Accessories,
        Mud,
        Extra,
        Effects,
    }

    public static void Register()
    {
        Rig.Register("Dog", Dog);
        Rig.Register("Sheep", () => Enemy<EnemySheepUnit>("Sheep", shadowWidth: 1.25f));
        Rig.Register("Cone", Cone);
        Rig.Register("Frog", Frog);
        Rig.Register("Bull", Bull);
        Rig.Register("Turtle", Turtle);
        Rig.Register("Bush", Bush);
        Rig.Register("Mud", () => Field<EnemyBallStopUnit>("Mud", "mud/idle/up/0"));
        Rig.Register("Slippery", Slippery);
        Rig.Register("Mole", Mole);
        Rig.Register("Kitty", () => Enemy<EnemyKittyUnit>("Kitty", shadowWidth: 0.95f));
        Rig.Register("BlackKitty", () => Enemy<EnemyBlackKittyUnit>("BlackKitty", shadowWidth: 0.95f));
        RegisterMovers();
    }

    private static PlayerUnit Dog()
    {
        PlayerUnit dog = Unit<PlayerUnit>("Dog", shadowWidth: 1f);
        dog.m_Collider = dog.GetComponent<BoxCollider>();

        UnitRenderer view = dog.m_Renderer!;
        foreach (EDogType breed in Enum.GetValues<EDogType>())
        {
            view.m_DogsSprites[breed] = SpritesOf(breed.ToString());
        }

        view.m_Effects = view.Transform.Child("Effects");
        view.m_ReceivingBallEffect =
            view.m_Effects.Child("Receive", 0.3f, 0.2f).Draw("effect/receive", (int)Layer.Effects);
        view.m_KickingBallEffect = view.m_Effects.Child("Kick", 0.3f, 0.17f).Draw("effect/kick", (int)Layer.Effects);
        view.m_KickLine = dog.Transform.Child("KickLine").Hidden().Add<LineRenderer>();
        return dog;
    }

    private static EnemyConeUnit Cone()
    {
        EnemyConeUnit cone = Enemy<EnemyConeUnit>("Cone", shadowWidth: 1f);

        // Each variant brings a shadow of its own shape.
        cone.m_Renderer!.SetShadowActive(false);
        cone.m_ShadowMask = cone.m_Renderer.Transform.Child("Shadow").Draw(null, (int)Layer.Shadow);
        return cone;
    }

    private static EnemyFrogUnit Frog()
    {
        EnemyFrogUnit frog = Enemy<EnemyFrogUnit>("Frog", shadowWidth: 0.9f);

        // A leap of about a third of a tile, quick off the ground and hanging a little at the top.
        frog.m_JumpCurve = new Curve(new(0f, 0f, 1.1f, 1.1f), new(0.45f, 0.21f), new(1f, 0f, -0.9f, -0.9f));
        return frog;
    }

    private static EnemyBullUnit Bull()
    {
        EnemyBullUnit bull = Enemy<EnemyBullUnit>("Bull", shadowWidth: 1.35f);
        bull.m_FlashingCurve = Curve.Pulse;
        bull.m_TransparentFlashingColor = Color.FromRgb(0xFF6B5A).SetColorA(0.15f);
        bull.m_OpaqueFlashingColor = Color.FromRgb(0xFF6B5A).SetColorA(0.85f);
        return bull;
    }

    private static EnemyBallTeleportUnit Turtle()
    {
        EnemyBallTeleportUnit turtle = Enemy<EnemyBallTeleportUnit>("Turtle", shadowWidth: 1.15f);
        turtle.m_GuardedSprite = Engine.Sprites.Get("marker/turtle");
        turtle.m_MaskSprites = Rig.Frames("turtle/mask");

        // The shell's colour layer rides on the body, so it mirrors, bounces and hides with it.
        Transform body = turtle.m_Renderer!.m_SpriteRenderer!.Transform;
        turtle.m_MaskRenderer = body.Child("Shell").Draw("turtle/mask/0", (int)Layer.Accessories);
        return turtle;
    }

    /// <summary>
    /// A bush: its body stands in front of the units of its row, its back leaves and the leaves it sheds behind
    /// them, in a sorting group of their own.
    /// </summary>
    private static EnemyBallBannedUnit Bush()
    {
        EnemyBallBannedUnit bush = Field<EnemyBallBannedUnit>("Bush", "bush/ground");
        bush.m_TransparentSprite = Engine.Sprites.Get("bush/ground-clear");
        bush.m_BushParticleMaterial = BoardMaterials.BushLeaves;

        Transform back = bush.Transform.Child("Back", z: FEET_Z + 0.01f);
        bush.m_LeafParticlesSortingGroup = back.Group();
        bush.m_FloorColor = back.Child("Floor", z: -FEET_Z).Lying().Draw("bush/floor");
        UnitRenderer view = bush.m_Renderer!;
        view.m_ExtraSprite = back.Child("Leaves").Standing().Draw("bush/back", order: 1);
        bush.m_LeafParticles = back.Child("Shed", y: 0.4f).Add<ParticleEmitter>(leaves =>
        {
            leaves.Sprite = Engine.Sprites.Get("bush/leaf");
            (leaves.Duration, leaves.BurstCount) = (0.1f, 6);
            (leaves.Direction, leaves.Spread, leaves.Radius) = (Vector3.UnitY, 70f, 0.25f);
            (leaves.StartLifetime, leaves.StartSpeed) = (new(0.5f, 0.8f), new(0.8f, 1.4f));
            (leaves.StartSize, leaves.StartRotation, leaves.Spin) = (new(0.7f, 1f), new(0f, 360f), new(-240f, 240f));
            leaves.Gravity = new Vector3(0f, -3f, 0f);
            leaves.SortingOrder = 2;
        });
        return bush;
    }

    private static EnemySlipperyFieldUnit Slippery()
    {
        EnemySlipperyFieldUnit field = Field<EnemySlipperyFieldUnit>("Slippery", "slippery/field");

        // The glint lies on the ice.
        UnitRenderer view = field.m_Renderer!;
        view.m_ExtraSprite = field.Transform.Child("Shine", y: 0.02f).Lying().Draw(null, (int)Layer.Extra);
        return field;
    }

    /// <summary>A field enemy: its look is the sign on its tile, in the tile's marker colour.</summary>
    private static T Field<T>(string name, string marker) where T : AEnemyFieldUnit, new()
    {
        T field = Enemy<T>(name, shadowWidth: 1f);
        field.m_MarkerSprite = Engine.Sprites.Get(marker);

        // It lies on its tile without standing there, so a pointer over it points at the tile.
        field.GetComponent<BoxCollider>()!.Enabled = false;
        return field;
    }

    /// <summary>
    /// The mole: below the rim of its hole its body is cut off by a mask that stays on the ground while the body
    /// sinks.
    /// </summary>
    private static EnemyButtonUnit Mole()
    {
        EnemyButtonUnit mole = Enemy<EnemyButtonUnit>("Mole", shadowWidth: 0.8f);
        mole.m_HidingCurve = Curve.EaseIn;
        mole.m_ShowingCurve = new Curve(new(0f, 0f, 2.2f, 2.2f), new(0.7f, 1.08f), new(1f, 1f, 0f, 0f));
        UnitRenderer view = mole.m_Renderer!;
        mole.m_MoleMask = view.Transform.Child("Ground", y: -0.5f).Scaled(1.2f, 1f)
            .Add<SpriteMask>(mask => mask.Sprite = Engine.Sprites.Get("ui/white"));
        view.m_SpriteRenderer!.Mask = mole.m_MoleMask;
        return mole;
    }

    private static T Enemy<T>(string name, float shadowWidth) where T : AEnemyUnit, new()
    {
        T enemy = Unit<T>(name, shadowWidth);
        enemy.m_EnemySprites = SpritesOf(name);
        AddFollowBadge(enemy.m_Renderer!);
        return enemy;
    }

    private static UnitSpritesData SpritesOf(string animal) =>
        AssetDatabase.Current.Get<UnitSpritesData>($"Sprites_{animal}");

    private static T Unit<T>(string name, float shadowWidth) where T : AUnit, new()
    {
        Transform root = Rig.Root(name);
        root.Add<BoxCollider>(box => (box.Center, box.Size) = (new(0, 0.3f, 0), new(0.7f, 0.6f, 0.6f)));

        // The group is below the root because a carried ball hangs on the root and must sort by itself.
        Transform feet = root.Child("View", z: FEET_Z);
        Transform figure = feet.Child("Figure").Standing();
        return root.Add<T>(unit => unit.m_Renderer = figure.Add<UnitRenderer>(view =>
        {
            view.m_MainSortingGroup = feet.Group();
            view.m_Shadow = feet.Child("Shadow", z: 0.03f).Lying();
            view.m_Shadow.Child("Sprite").Scaled(shadowWidth, 1f).Draw("unit/shadow", (int)Layer.Shadow);

            view.m_OutlineRenderer = Draw(Layer.Outline, BoardMaterials.UnitOutline);
            view.m_PassOutlineRenderer = Draw(Layer.PassOutline, BoardMaterials.UnitOutline);
            view.m_HighlightOutlineRenderer = Draw(Layer.Highlight, BoardMaterials.UnitOutline);
            view.m_SpriteRenderer = Draw(Layer.Body);
            view.m_AccessoriesRenderer = Draw(Layer.Accessories);
            view.m_ExtraSprite = Draw(Layer.Extra);
            view.m_MarkerMask = figure.Child("Mask").Add<SpriteMask>(mask => mask.IsShared = true);
            view.m_MudMask = figure.Child("Mud").Draw("unit/mud", (int)Layer.Mud).Inside(view.m_MarkerMask);
        }));

        SpriteRenderer Draw(Layer layer, Material? material = null) =>
            figure.Child(layer.ToString()).Draw(null, (int)layer, material);
    }

    private static void AddFollowBadge(UnitRenderer view)
    {
        Transform body = view.m_TargetRendererBody = view.Transform.Child("FollowBadge", y: 1.05f);
        Transform badge = body.Child("Badge", x: 0.28f).Scaled(1.1f, 1.1f);
        view.m_TargetRendererSortingGroup = badge.Group((int)Layer.Effects);
        badge.Draw("selection/badge");
        view.m_TargetRenderer = badge.Add<UnitTargetRenderer>(target =>
        {
            target.m_Portrait = badge.Child("Portrait").Draw(null, order: 1);
            target.m_Ball = badge.Child("Ball").Scaled(0.7f, 0.7f).Draw("ball/roll/0", order: 1);
        });
    }
}
