/*
 * Builds single settings items from SettingsItemTemplates on a 1280 by 720 overlay canvas and
 * drives them with pad presses (VirtualClick) and a simulated mouse. Time moves when a test steps
 * frames, so each test acts, steps, then reads colours, offsets, sounds and raised events. The
 * push button tests share the Button() helper, whose listener writes into m_Heard; the other tests
 * build their own item and keep their own list of what was raised.
 */
using Tovrana.Authoring;

namespace Tovrana.Tests.Settings;

public sealed class SettingsItemTests : EngineTest
{
    private const string CLICK = "Menu_Settings_Click";

    private readonly Canvas m_Canvas;
    private readonly List<string> m_Heard = [];

    public SettingsItemTests()
    {
        // The value is discarded; the access itself is what counts, and it comes before the canvas
        // and the items are made.
        _ = AppManager.Instance;
        m_Canvas = Canvas.CreateOverlay("Settings", new Vector2(1280, 720));
        Step();
    }

    /// <summary>
    /// Counts what has been played since Voices was last cleared, so a test clears Voices right
    /// before the action it wants to measure.
    /// </summary>
    private int Clicks => Backend.Audio.PlayedIds.Count(id => id == CLICK);

    /// <summary>
    /// Each row gives the state, the click sounds heard one frame after the press, and the click
    /// events raised once the press has run out. An active button sounds twice and clicks once; an
    /// inactive one still sounds once but raises nothing.
    /// </summary>
    [Theory]
    [InlineData(true, 2, 1)]
    [InlineData(false, 1, 0)]
    public void APadPressShowsThePressAndClicksWhenItEnds(bool isActive, int sounds, int clicks)
    {
        UISettingsButton button = Button();
        if (!isActive)
        {
            button.DeactivateButton();
        }

        Backend.Audio.Voices.Clear();
        button.VirtualClick(0);
        Step();
        Assert.Equal(sounds, Clicks);
        Assert.Empty(m_Heard);
        Assert.Equal(isActive, button.IsPressing);

        // The event belongs to the end of the timed press: m_Heard was empty a frame after the
        // press and is filled here, a little past PRESS_DURATION. The face must also be back at
        // zero offset by now.
        StepSeconds(AUISettingsItem.PRESS_DURATION + 0.05f);
        Assert.Equal(clicks, m_Heard.Count);
        Assert.False(button.IsPressing);
        Assert.Equal(Vector2.Zero, button.Button!.RectTransform.AnchoredPosition);

        // Presses in a row, also while one is showing, click once each; none is left over for later.
        button.ActivateButton();
        // Both rows continue with an active button. Three presses make two clicks: the one sent
        // three frames into a showing press adds no click of its own, and the one sent after a
        // second of rest counts again.
        m_Heard.Clear();
        button.VirtualClick(0);
        Step(3);
        button.VirtualClick(0);
        StepSeconds(1f);
        button.VirtualClick(0);
        StepSeconds(1f);
        Assert.Equal(2, m_Heard.Count);
    }

    [Fact]
    public void SlidingOffAPressedButtonReleasesItWithoutAClick()
    {
        UISettingsButton button = Button();
        RectTransform face = button.Button!.RectTransform;
        // Measured before any press, because a pressed face moves down by PRESS_OFFSET and its
        // centre moves with it.
        Vector2 center = face.GetWorldCenter().AsVector2();

        // The second round shows that a press given up by sliding off leaves nothing behind that
        // would stop the next one from showing.
        for (int round = 0; round < 2; round++)
        {
            Backend.Input.MoveMouse(center);
            Backend.Input.Press(MouseButton.Left);
            Step();
            Assert.Equal(new Vector2(0f, -SettingsParts.PRESS_OFFSET), face.AnchoredPosition);
            Assert.Equal(SettingsParts.FACE_PRESSED, button.m_BackgroundImage!.Color);
            // The pointer goes to a corner of the screen with the mouse button still held. The
            // face has to come up on leaving, before the release, and the release then lands off
            // the button and so makes no click.
            Backend.Input.MoveMouse(new Vector2(2f, 2f));
            Step();
            Assert.Equal(Vector2.Zero, face.AnchoredPosition);
            Assert.Equal(SettingsParts.FACE, button.m_BackgroundImage.Color);
            Backend.Input.Release(MouseButton.Left);
            Step();
        }

        Assert.Empty(m_Heard);
        // After two abandoned presses an ordinary click must give exactly one event, neither lost
        // nor made up for the earlier ones.
        Backend.Input.Click(center);
        Step(2);
        Assert.Equal(["clicked"], m_Heard);
        Assert.Equal(Vector2.Zero, face.AnchoredPosition);
    }

    [Fact]
    public void AnArrowAtItsEndIsGreyedAndRaisesNothing()
    {
        UISettingsShuffle shuffle = SettingsItemTemplates.Shuffle(m_Canvas.Transform, "Volume", "menu_options_music_volume");
        shuffle.Initialize("100%", key: false);
        List<int> steps = [];
        shuffle.OnShuffleButtonClicked.AddListener(steps.Add);
        // Right is direction 1 and left is -1, both in VirtualClick and in the value the event
        // passes on. With the right side greyed, the mouse click and the pad press below must both
        // be refused, without even a press being shown.
        shuffle.DeactivateRightButton();
        Step();

        Assert.Equal(ESettingsButtonType.Shuffle, shuffle.ButtonType);
        Assert.Equal("100%", shuffle.ValueText);
        Assert.Equal(SettingsParts.FACE_INACTIVE, shuffle.m_RightBG!.Color);
        Backend.Input.Click(shuffle.m_RightShuffleButton!.RectTransform.GetWorldCenter().AsVector2());
        Step(2);
        shuffle.VirtualClick(1);
        Step();
        Assert.Empty(steps);
        Assert.False(shuffle.IsPressing);

        // The pad starts a timed press on the left arrow, and the mouse clicks the same arrow
        // before that press has ended. Both count, so the list holds -1 twice, and the arrow still
        // ends up at rest in its normal colour.
        shuffle.VirtualClick(-1);
        Assert.True(shuffle.IsPressing);
        Backend.Input.Click(shuffle.m_LeftShuffleButton!.RectTransform.GetWorldCenter().AsVector2());
        StepSeconds(0.5f);
        Assert.Equal([-1, -1], steps);
        Assert.Equal(Vector2.Zero, shuffle.m_LeftShuffleButton.RectTransform.AnchoredPosition);
        Assert.Equal(SettingsParts.FACE, shuffle.m_LeftBG!.Color);

        // A press released by the click that greys its arrow comes up greyed.
        shuffle.OnShuffleButtonClicked.AddListener(_ => shuffle.DeactivateLeftButton());
        Backend.Input.Click(shuffle.m_LeftShuffleButton.RectTransform.GetWorldCenter().AsVector2());
        Step(2);
        Assert.Equal(SettingsParts.FACE_INACTIVE, shuffle.m_LeftBG.Color);
    }

    [Fact]
    public void AToggleCorrectedInSilenceRaisesNothingUntilClicked()
    {
        UISettingsToggle toggle = SettingsItemTemplates.Toggle(m_Canvas.Transform, "Mute", "menu_options_mute");
        toggle.InitializeToggle(false);
        List<bool> heard = [];
        toggle.OnToggleButtonClicked.AddListener(heard.Add);
        Step();

        // Setting the value from code redraws the marks and the text but raises no event, so a
        // correction made by the program is not mistaken for a choice of the player.
        toggle.SetIsOn(true);
        Step();
        Assert.Empty(heard);
        Assert.True(toggle.IsOn && toggle.m_EnabledMark!.ActiveSelf && !toggle.m_DiabledMark!.ActiveSelf);
        Assert.Equal("On", toggle.m_ButtonText!.Text);

        // The toggle stands at true, so the mouse click turns it to false and the pad press back
        // to true. The event carries the new value, which gives false, then true.
        Backend.Input.Click(toggle.m_Button!.RectTransform.GetWorldCenter().AsVector2());
        Step(2);
        toggle.VirtualClick(0);
        Step();
        Assert.Equal([false, true], heard);
        Assert.Equal("On", toggle.m_ButtonText.Text);

        // The pad changes the value at once; an inactive toggle takes neither.
        toggle.DeactivateButton();
        toggle.VirtualClick(0);
        Backend.Input.Click(toggle.m_Button.RectTransform.GetWorldCenter().AsVector2());
        StepSeconds(0.5f);
        Assert.Equal([false, true], heard);
    }

    [Fact]
    public void TheChosenLanguageStaysDownAndOnlyClicks()
    {
        List<string> chosen = [];
        UISettingsLanguageButton[] buttons = [.. new[] { "ja-JP", "ko-KR", "xx-XX" }.Select((code, row) =>
        {
            UISettingsLanguageButton button =
                SettingsItemTemplates.LanguageButton(m_Canvas.Transform, code, new Vector2(400, 90));
            // Rows stand 120 apart while a button is 90 high, so the buttons don't overlap and a
            // click at a centre can hit just one of them.
            button.RectTransform.AnchoredPosition = new Vector2(0f, 120f * row);
            button.Initialize(code, key: false);
            button.OnLanguageButtonClicked.AddListener(chosen.Add);
            return button;
        })];
        Step();

        // A known code is shown as the language's own name; the unknown xx-XX falls back to the
        // code in angle brackets. The font follows the code as well, so the Japanese and the
        // Korean button use different ones.
        Assert.Equal(["日本語", "한국어", "<xx-XX>"], buttons.Select(button => button.m_ButtonText!.Text));
        Assert.Equal(LocalizedFontSettings.Default.GetFontAssetForCode("ko-KR"), buttons[1].m_ButtonText!.Font);
        Assert.NotEqual(buttons[0].m_ButtonText!.Font, buttons[1].m_ButtonText!.Font);
        Assert.All(buttons, button => Assert.Equal(ESettingsButtonType.LanguageButton, button.ButtonType));

        // Holds the button down as the chosen one until GetButtonUp. A pad press and a mouse click
        // on it then choose nothing, and the two together make a single click sound.
        buttons[0].GetButtonDown();
        Backend.Audio.Voices.Clear();
        buttons[0].VirtualClick(0);
        Backend.Input.Click(buttons[0].m_Button!.RectTransform.GetWorldCenter().AsVector2());
        Step(2);
        Assert.Empty(chosen);
        Assert.Equal(1, Clicks);
        Assert.Equal(new Vector2(0f, -SettingsParts.PRESS_OFFSET), buttons[0].m_Button!.RectTransform.AnchoredPosition);
        Assert.Equal(SettingsParts.FACE_PRESSED, buttons[0].m_BackgroundImage!.Color);

        // Hiding it leaves it down; the pad clicks a free one at once, with no timed press.
        buttons[0].Hide();
        buttons[0].Show();
        Assert.Equal(new Vector2(0f, -SettingsParts.PRESS_OFFSET), buttons[0].m_Button!.RectTransform.AnchoredPosition);
        // No frame is stepped between this press and the check, so the event must be raised inside
        // the call itself.
        buttons[1].VirtualClick(0);
        Assert.Equal(["ko-KR"], chosen);
        Assert.False(buttons[1].IsPressing);

        buttons[0].GetButtonUp();
        buttons[0].VirtualClick(0);
        Assert.Equal(["ko-KR", "ja-JP"], chosen);
        Assert.Equal(Vector2.Zero, buttons[0].m_Button!.RectTransform.AnchoredPosition);
    }

    [Fact]
    public void AnItemHiddenDuringAPressComesBackReleased()
    {
        UISettingsButton button = Button();
        button.VirtualClick(0);
        Step();
        button.Hide();
        // The time passes while the item is hidden, longer than the press would be shown. On
        // return it must be neither pressing, nor shifted, nor in the pressed colour.
        StepSeconds(0.5f);
        button.Show();

        Assert.False(button.IsPressing);
        Assert.Equal(Vector2.Zero, button.Button!.RectTransform.AnchoredPosition);
        Assert.Equal(SettingsParts.FACE, button.m_BackgroundImage!.Color);
    }

    [Fact]
    public void AHeaderShowsItsSelectionOnlyWhenAsked()
    {
        UISettingsCategoryButton header =
            SettingsItemTemplates.CategoryButton(m_Canvas.Transform, "Audio", "menu_options_category_audio", new(300, 90));
        // Switched on by hand first, so that the check after Initialize proves that Initialize
        // switches it off, and not that it happened to be off already.
        header.m_SelectionBG!.SceneObject.SetActive(true);
        header.Initialize(true);
        Assert.False(header.IsSelected);
        header.SetSelection(true);
        Assert.True(header.IsSelected);
    }

    /// <summary>
    /// Returns an initialized button whose clicks are written to m_Heard. The step gives the new
    /// item one frame on the canvas before a test reads its position or presses it.
    /// </summary>
    private UISettingsButton Button()
    {
        UISettingsButton button =
            SettingsItemTemplates.Button(m_Canvas.Transform, "Apply", "menu_options_apply", new Vector2(400, 100));
        button.Initialize();
        button.OnButtonClicked.AddListener(() => m_Heard.Add("clicked"));
        Step();
        return button;
    }
}
