namespace Tovrana.Authoring;

/// <summary>
/// Scenery. A world whose art is in the atlases gets a template for each kind it has a picture of, named like that
/// picture: "meadow/bench". A picture with several frames sways.
/// </summary>
internal static class DecorationTemplates
{
    /// <summary>Scenery shares one order, within which what is further away is drawn first.</summary>
    public const int SCENERY_ORDER = 10;

    private const int FLAT_ORDER = SCENERY_ORDER - 2;
    private const int DETAIL_ORDER = SCENERY_ORDER - 1;

    /// <summary>The worlds whose scenery is drawn, by the prefix of their pictures' names.</summary>
    public static readonly string[] WORLDS = ["meadow", "farm", "beach", "forest", "marsh", "mountains", "town", "party"];

    /// <summary>Whether a picture is the scenery of a world after the first.</summary>
    public static bool IsLaterWorlds(string sprite) =>
        sprite.IndexOf('/') is > 0 and int slash && WORLDS.AsSpan(1).Contains(sprite[..slash]);

    public static void Register(string world)
    {
        Rig.Register($"{world}/detail", () => Detail($"{world}/detail"));
        foreach (EDecorationType type in Enum.GetValues<EDecorationType>().Except([EDecorationType.GroundDetail]))
        {
            string picture = type switch
            {
                EDecorationType.Ground => $"{world}/patch",
                EDecorationType.SpruceBig => $"{world}/spruce-big",
                _ => $"{world}/{type.ToString().ToLowerInvariant()}",
            };
            Rig.Register(picture, () => Scenery(type, picture));
        }
    }

    private static DecorationObject Scenery(EDecorationType type, string picture)
    {
        Transform root = Rig.Root(picture).Standing();
        List<Sprite> frames = Engine.Sprites.FindFrames(picture);
        int order = type == EDecorationType.Ground ? FLAT_ORDER : SCENERY_ORDER;
        SpriteRenderer renderer = root.Draw(frames.Count > 0 ? frames[0].Name : picture, order).InBackground();
        if (frames.Count > 1)
        {
            root.Add<DecorationAnimator>(
                animator => (animator.m_MainRenderer, animator.m_Sprites) = (renderer, frames));
        }

        return root.Add<DecorationObject>(decoration => decoration.m_DecorationType = type);
    }

    private static GroundDetailDecoration Detail(string pictures) =>
        Rig.Root(pictures).Standing().Add<GroundDetailDecoration>(detail =>
        {
            detail.m_DecorationType = EDecorationType.GroundDetail;
            detail.m_Renderer = detail.Transform.Draw(null, DETAIL_ORDER).InBackground();
            detail.m_Sprites = Rig.Frames(pictures);
        });
}
