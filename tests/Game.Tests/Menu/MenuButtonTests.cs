/*
 * Presses a hand-built menu button through its events and compares the body's offset, the face's
 * colour and the sounds; a separate case asks the level select's navigation state which level
 * follows a story. The menu is opened first because the button hangs under the menu's UI, and a
 * helper then wires and initialises it. Time passes only through the step helpers, so each wait is
 * measured in game time.
 */
namespace Tovrana.Tests.Menu;

/// <summary>The general menu button's timed press, and the story button's following level.</summary>
public sealed class MenuButtonTests : MenuTest
{
    private static readonly Color s_Normal = Color.White;
    private static readonly Color s_Pressed = new(0f, 0f, 1f);
    private static readonly Color s_Disabled = new(0.5f, 0.5f, 0.5f);

    /// <summary>
    /// In the last row the second press comes at 0.1 s and the check 0.15 s later. That is 0.25 s
    /// after the first press but only 0.15 s after the second, so the button must still look
    /// pressed.
    /// </summary>
    [Theory]
    [InlineData(0.1f, false, 0f)]
    [InlineData(0.1f, true, 0f)]
    [InlineData(0.3f, true, 0f)]
    [InlineData(0.15f, true, 0.1f)]
    public void APressShowsForAFifthOfASecondFromTheLastPress(float wait, bool held, float secondPressAfter)
    {
        OpenMenu();
        (UIMenuButton button, RectTransform body, Image face) = Build();
        // Drops whatever building the button may have played, so the exact list below holds the
        // press alone.
        TakeSounds();

        button.OnDown.Invoke();
        Assert.Equal((new Vector2(0f, -15f), s_Pressed), (body.AnchoredPosition, face.Color));
        Assert.Equal(["Menu_Settings_Click"], TakeSounds());
        if (secondPressAfter > 0f)
        {
            StepSeconds(secondPressAfter);
            button.OnDown.Invoke();
        }

        StepSeconds(wait);
        if (!held)
        {
            button.OnUp.Invoke();
        }

        // Released, or held past the press's end: back to normal; still within 0.2 s of the last press: pressed.
        bool isPressed = held && wait < UIMenuButton.PRESS_DURATION;
        Assert.Equal(isPressed ? s_Pressed : s_Normal, face.Color);
        Assert.Equal(isPressed ? new Vector2(0f, -15f) : Vector2.Zero, body.AnchoredPosition);
    }

    [Fact]
    public void ANonInteractableButtonShowsItsDisabledLookAndItsNormalOneAgain()
    {
        OpenMenu();
        (UIMenuButton button, _, Image face) = Build();
        button.SetInteractable(false);
        Assert.Equal(s_Disabled, face.Color);
        button.SetInteractable(true);
        Assert.Equal(s_Normal, face.Color);
    }

    /// <summary>
    /// An empty name stands for no level. With nothing completed, the meadow's first story leads to
    /// 1-1, while its second leads nowhere.
    /// </summary>
    [Theory]
    [InlineData(0, "1-1")]
    [InlineData(1, "")]
    public void AStoryLeadsOnToItsLevelOnlyWhenThatIsOpen(int story, string level)
    {
        OpenMenu();
        WorldData meadow = Catalogue.Worlds[0];
        StoryData told = meadow.m_WorldStoryList[story].StoryData!;
        LevelData? next = Flow.LevelSelectState.NavigationState.GetLevelToLoadAfterStory(told);
        Assert.Equal(level, next == null ? "" : Catalogue.GetDisplayName(next));
        Assert.Null(Flow.LevelSelectState.NavigationState.GetLevelToLoadAfterStory(meadow.FinalStory));
    }

    /// <summary>
    /// Needs an open menu for the parent. The body is a child of the root, so a press shifts the
    /// picture and leaves the root in place. No colours are set here, so the expected ones are the
    /// button's own defaults.
    /// </summary>
    private static (UIMenuButton Button, RectTransform Body, Image Face) Build()
    {
        RectTransform root = RectTransform.Create("Button", UI.Transform).Place(new Vector2(0.5f), Vector2.Zero, new(300f, 100f));
        root.SceneObject.AddComponent<Button>();
        RectTransform body = RectTransform.Create("Body", root).Place(new Vector2(0.5f), Vector2.Zero, new(300f, 100f));
        Image face = body.SceneObject.AddComponent<Image>();
        UIMenuButton button = root.SceneObject.AddComponent<UIMenuButton>(menuButton =>
        {
            menuButton.m_OffsetRT = body;
            menuButton.m_Base = new UIMenuButton.ColorableGraphic { Graphic = face };
        });
        button.Initialize(true);
        return (button, body, face);
    }
}
