namespace Tovrana.Tests.Menu.Credits;

/// <summary>The credits in the real menu: from the credits key to the credits level.</summary>
public sealed class CreditsRoadTests : MenuTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCreditsRollInTheMenuAndTheirLevelButtonStartsTheCreditsLevel(bool byKey)
    {
        OpenMenu();
        Tap(KeyCode.C);
        Assert.Equal(EStateID.MenuCredits, State);
        UIMenuCreditsSection credits = UI.Credits!;
        float start = credits.ScrollPosition;
        StepSeconds(1f);
        Assert.Equal(start + 60f, credits.ScrollPosition, 0);

        // The roll waits while the level map is shown.
        Tap(KeyCode.Escape);
        Assert.Equal(EStateID.MenuLevelSelect, State);
        float paused = credits.ScrollPosition;
        StepSeconds(1f);
        Tap(KeyCode.C);
        Assert.InRange(credits.ScrollPosition - paused, 0f, 2f); // The frames of the key's taps, at most.

        RectTransform window = credits.m_Viewport!;
        float below = window.GetWorldCenter().Y - credits.BonusLevelButton!.RectTransform.GetWorldCenter().Y;
        credits.m_CreditsDir!.AnchoredPosition += new Vector2(0f, below / window.WorldScale.Y);
        Step();
        if (byKey)
        {
            Tap(KeyCode.Return);
        }
        else
        {
            Backend.Input.Click(credits.BonusLevelButton.RectTransform.GetWorldCenter().AsVector2());
        }

        StepSeconds(2f);

        Assert.Equal(GrassnapConsts.SCENE_GAME, Scene);
        Assert.Same(Catalogue.CreditsBonusWorld!.FirstLevel, App.Game!.Flow!.CurrentLevel);
    }
}
