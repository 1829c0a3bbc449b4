/*
 * Builds the bubble as three nested rectangles, so that placing, lifting and scaling stay apart:
 * the root takes the position, "Lift" adds the fixed height, and "Pivot" carries the picture and
 * the number. Build hands them to the UIStaminaDisplay it returns.
 */
namespace Tovrana.Authoring;

/// <summary>The stamina bubble that floats above the end of a path drawn with a finger.</summary>
internal static class StaminaDisplayTemplate
{
    /// <summary>How far above the tile's centre the bubble's middle stands.</summary>
    private const float LIFT = 190f;

    private static readonly Color s_Inactive = Color.FromRgb(0xE0483E);

    public static UIStaminaDisplay Build(Transform hud)
    {
        RectTransform root = HudParts.Rect(hud, "Stamina", new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
        HudParts.Group(root);
        RectTransform lift = HudParts.Rect(root, "Lift", new Vector2(0.5f), new Vector2(0f, LIFT), Vector2.Zero);
        // The pivot point lies a fifth of the way up the bubble, so scaling grows it from near its
        // bottom edge and not from its middle.
        RectTransform pivot = HudParts.Rect(lift, "Pivot", new Vector2(0.5f), Vector2.Zero,
            UIStaminaDisplay.DEFAULT_SCALE, new Vector2(0.5f, 0.2f));
        Image bubble = HudParts.Picture(HudParts.Fill(pivot, "Bubble"), "hud/stamina");
        Label number = HudParts.Text(HudParts.Rect(pivot, "Number", new Vector2(0.5f, 0.56f), Vector2.Zero,
            new Vector2(160f, 130f), new Vector2(0.5f)), 120f, HudParts.INK);

        return root.SceneObject.AddComponent<UIStaminaDisplay>(display =>
        {
            display.m_PivotRT = pivot;
            display.m_Text = number;
            display.m_Frame = bubble;
            display.m_ActiveColor = HudParts.INK;
            display.m_InactiveColor = s_Inactive;
            // Set here and not through HudTemplate.Fading, which would give 0.25 for both
            // durations.
            display.m_UseFade = true;
            display.m_FadeDurations = new Vector2(0.1f, 0.15f);
        });
    }
}
