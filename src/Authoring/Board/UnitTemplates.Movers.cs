namespace Tovrana.Authoring;

// The enemies that walk in answer to the dogs.
internal static partial class UnitTemplates
{
    private static readonly Color s_BullPathColor = Color.FromRgb(0xFF6B5A);

    private static void RegisterMovers()
    {
        Rig.Register("Monkey", () => Monkey<EnemyMonkeyBlockingUnit>("Monkey"));
        Rig.Register("MirrorMonkey", () => Monkey<EnemyMonkeyMirrorUnit>("MirrorMonkey"));
        Rig.Register("WalkingBull", WalkingBull);
        Rig.Register("Bunny", Bunny);
    }

    /// <summary>A monkey, with the frame that shows where it goes next.</summary>
    private static T Monkey<T>(string name) where T : AEnemyFollowingUnit, new()
    {
        T monkey = Enemy<T>(name, shadowWidth: 1f);
        monkey.m_FollowMarkerTemplate =
            Engine.Templates.Find<SelectionMarker>(SelectionMarkerTemplate.FOLLOW_MARKER);
        monkey.m_FollowFallbackSprite = Engine.Sprites.Get("ball/roll/0");
        return monkey;
    }

    private static EnemyBullMoveUnit WalkingBull()
    {
        EnemyBullMoveUnit bull = Enemy<EnemyBullMoveUnit>("WalkingBull", shadowWidth: 1.35f);
        bull.m_Renderer!.m_EnemyPathColor = s_BullPathColor;
        return bull;
    }

    private static EnemyBunnyUnit Bunny()
    {
        EnemyBunnyUnit bunny = Enemy<EnemyBunnyUnit>("Bunny", shadowWidth: 0.85f);

        // Off the ground at once, hanging a little at the top; the hop covers its tile quickly in the middle.
        bunny.m_JumpVerticalCurve = new Curve(new(0f, 0f, 4f, 4f), new(0.45f, 1f), new(1f, 0f, -3f, -3f));
        bunny.m_JumpForwardCurve = new Curve(new(0f, 0f), new(0.2f, 0.15f, 1.2f, 1.2f), new(1f, 1f, 0.6f, 0.6f));
        return bunny;
    }
}
