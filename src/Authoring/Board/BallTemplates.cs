/*
 * Builds the ball, its short and long bounce effects and the walking dust as small trees of
 * objects. Register gives Rig a factory for each under a fixed name. Both bounces share one
 * builder, which differs only in the frames it loads.
 */
namespace Tovrana.Authoring;

/// <summary>The ball, and the effects that it and the walking units leave behind.</summary>
internal static class BallTemplates
{
    /// <summary>
    /// The ball's centre is raised by this much, so its underside rests at the height of m_Pivot.
    /// </summary>
    private const float RADIUS = 0.17f;

    public static void Register()
    {
        Rig.Register("Ball", Ball);
        Rig.Register("ShortBounce", () => Bounce("short"));
        Rig.Register("LongBounce", () => Bounce("long"));
        Rig.Register("WalkDust", Dust);
    }

    private static Ball Ball() => Rig.Root("Ball").Add<Ball>(ball =>
    {
        Transform root = ball.Transform;
        ball.m_BallSortingGroup = root.Group();
        // The shadow hangs from the root and not from Height, so moving m_Pivot leaves it in
        // place.
        ball.m_Shadow = root.Child("Shadow", z: UnitTemplates.FEET_Z + 0.03f).Lying();
        ball.m_Shadow.Draw("ball/shadow");
        ball.m_ShadowHelper = ball.m_Shadow.Add<SpriteShadowHelper>();

        ball.m_Pivot = root.Child("Height", z: UnitTemplates.FEET_Z);
        Transform centre = ball.m_Pivot.Child("Facing").Standing().Child("Centre", y: RADIUS);
        // The tail is a sibling of Squish, so squashing the ball does not deform it; its order of
        // 1 keeps it under the ball's 2 and the mud's 3.
        ball.m_TailAnimator = centre.Add<BallTailAnimator>(tail =>
        {
            tail.m_Pivot = centre.Child("Tail");
            tail.m_Renderer = tail.m_Pivot.Draw(null, order: 1);
            tail.m_ShortTailFrames = Rig.Frames("ball/tail/short");
            tail.m_LongTailFrames = Rig.Frames("ball/tail/long");
        });

        Transform squish = ball.m_BallSquishTransform = centre.Child("Squish");
        ball.m_Renderer = squish.Child("Sprite").Draw(null, order: 2);
        // The first frame also shapes the mud's mask, so this must be set before the mask is made
        // and hold at least one picture.
        ball.m_VerticalRotationSprites = Rig.Frames("ball/roll");

        // The mud slides up from below, so it is cut to the ball's shape.
        SpriteMask shape = squish.Add<SpriteMask>(mask => mask.Sprite = ball.m_VerticalRotationSprites[0]);
        ball.m_MudCover = squish.Child("Mud");
        ball.m_MudRenderer = ball.m_MudCover.Draw("ball/mud", order: 3).Inside(shape);
    });

    private static BallBounceEffect Bounce(string length) => Rig.Root("Bounce").Add<BallBounceEffect>(effect =>
    {
        // It is spawned 0.1 behind the ball.
        effect.m_Renderer = effect.Transform.Child("Sprite", z: UnitTemplates.FEET_Z - 0.1f).Standing().Draw(null);
        effect.m_Sprites = Rig.Frames($"ball/bounce/{length}");
        effect.m_Rotate = true;
    });

    /// <summary>
    /// Spawned 0.4 in front and moved back 0.5, the puff ends 0.1 behind the walker's own feet
    /// depth.
    /// </summary>
    private static UnitWalkEffect Dust() => Rig.Root("Dust").Add<UnitWalkEffect>(effect =>
    {
        // It is spawned 0.4 in front of the walker; the puff belongs at its heels.
        effect.m_Renderer = effect.Transform.Child("Sprite", z: UnitTemplates.FEET_Z + 0.5f).Standing().Draw(null);
        effect.m_SpritesButchA = Rig.Frames("effect/dust/a");
        effect.m_SpritesButchB = Rig.Frames("effect/dust/b");
    });
}
