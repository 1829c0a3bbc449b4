namespace Tovrana.Authoring;

/// <summary>
/// The goal comic over the whole HUD: a sunny background that rises from below the screen to cover it and goes on up
/// and out, and the two pictures, the scorer and the ball in the net, that rise, pause while it covers, and fade out.
/// </summary>
internal static class WinComicTemplate
{
    /// <summary>Beyond the tallest canvas, that of the smallest UI scale.</summary>
    private const float TRAVEL = 2500f;
    private const float PICTURE_TRAVEL = 1700f;
    private const float DOG_SIZE = 900f;
    private const float GOAL_SIZE = 760f;

    /// <summary>Comes to rest at the covered screen, and leaves it slowly at first.</summary>
    private static readonly Curve s_Sweep = new(new(0f, 0f, 2f, 2f), new(0.5f, 0.5f), new(1f, 1f, 2f, 2f));

    private static readonly Curve s_Alpha = new(new(0f, 0f, 4f, 4f), new(0.3f, 1f), new(0.7f, 1f), new(1f, 0f, -4f, -4f));

    public static UIWinComicPanel Build(Transform hud)
    {
        RectTransform root = HudParts.Fill(hud, "Goal comic");
        RectTransform timeline = HudParts.Fill(root, "Timeline");
        HudParts.Group(timeline);
        RectTransform from = HudParts.Rect(timeline, "In", new Vector2(0.5f), new Vector2(0f, -TRAVEL), Vector2.Zero);
        RectTransform to = HudParts.Rect(timeline, "Out", new Vector2(0.5f), new Vector2(0f, TRAVEL), Vector2.Zero);

        RectTransform background = RectTransform.Create("Background", timeline);
        background.AnchorMin = new Vector2(-0.02f, 0f);
        background.AnchorMax = new Vector2(1.02f, 1f);
        background.AnchoredPosition = from.AnchoredPosition;
        Image sun = HudParts.Picture(background, "win/background", catchesPointer: true);
        sun.Fit = ImageFit.Stretch;

        (RectTransform dogPlace, Image dog, Image accessory) = Figure(timeline, "Scorer", -0.2f, DOG_SIZE);
        (RectTransform goalPlace, Image plate) = Goal(timeline);
        Image goal = HudParts.Picture(HudParts.Fill(goalPlace, "Picture", 20f), "win/goal/0");

        return root.SceneObject.AddComponent<UIWinComicPanel>(panel =>
        {
            panel.m_DogImage = dog;
            panel.m_DogImageAccessory = accessory;
            panel.m_GoalImage = goal;
            panel.m_GoalExtraBG = plate;
            panel.m_GoalSprites = Rig.Frames("win/goal");
            panel.m_WinComicAnimation = timeline.SceneObject.AddComponent<WinComicAnimation>(animation =>
            {
                animation.m_BackgroundRT = background;
                animation.m_BackgroundInPos = from;
                animation.m_BackgroundOutPos = to;
                animation.m_BackgroundCurve = s_Sweep;
                animation.m_DogCPAD = Motion(dogPlace, -1f);
                animation.m_GoalCPAD = Motion(goalPlace, 1f);
            });
        });
    }

    private static (RectTransform, Image, Image) Figure(RectTransform parent, string name, float x, float size)
    {
        RectTransform place = HudParts.Rect(parent, name, new Vector2(0.5f + x, 0.5f), Vector2.Zero, new Vector2(size),
            new Vector2(0.5f));
        HudParts.Group(place);
        Image body = HudParts.Picture(HudParts.Fill(place, "Pose"), "dog/shiba/win/0");
        Image accessory = HudParts.Picture(HudParts.Fill(place, "Accessory"), "dog/shiba/accessory/win/0");
        return (place, body, accessory);
    }

    private static (RectTransform, Image) Goal(RectTransform parent)
    {
        RectTransform place = HudParts.Rect(parent, "Goal", new Vector2(0.7f, 0.5f), Vector2.Zero,
            new Vector2(GOAL_SIZE), new Vector2(0.5f));
        HudParts.Group(place);
        Image plate = HudParts.Picture(HudParts.Fill(place, "Plate"), "ui/circle");
        return (place, plate);
    }

    /// <summary>Rises in from below, the two pictures from opposite sides, and leaves upwards.</summary>
    private static ComicPanelAnimData Motion(RectTransform place, float side) => new()
    {
        ImageRT = place,
        Group = place.GetComponent<CanvasGroup>(),
        AlphaCurve = s_Alpha,
        PositionCurve = s_Sweep,
        InOffset = new Vector3(side * 260f, -PICTURE_TRAVEL, 0f),
        OutOffset = new Vector3(-side * 260f, PICTURE_TRAVEL, 0f),
    };
}
