using KvTools;

namespace Tovrana;

/// <summary>Says what kind of device the game runs on, and signs in to the platform's achievements service.</summary>
public sealed class PlatformManager : AModule
{
    private const float TABLET_DIAGONAL_INCHES = 7f;
    private const float FALLBACK_DPI = 72f;

    public AAchievementManager AchievementManager { get; } = new AndroidAchievementManager();

    /// <summary>Whether signing in to the achievements service has succeeded.</summary>
    public bool IsGPGSInitialized { get; private set; }

    public bool IsMobile => Engine.Application.Facts.IsMobile;

    public bool IsDesktop => Engine.Application.Facts.IsDesktop;

    public bool IsSteamDeck => Engine.Application.Facts.IsSteamDeck;

    /// <summary>Whether the screen measures seven inches or more.</summary>
    public bool IsTablet => DeviceDiagonalSizeInInches() >= TABLET_DIAGONAL_INCHES;

    public static float DeviceDiagonalSizeInInches()
    {
        DisplayService display = Engine.Display;
        return new Vector2(display.Width, display.Height).Length() / (display.Dpi > 0f ? display.Dpi : FALLBACK_DPI);
    }

    protected override void HandleInitialization()
    {
        AchievementManager.Initialize(this);
        Engine.Achievements.SignIn(HandleSignInFinished);
    }

    protected override void HandleUninitialization() { }

    private void HandleSignInFinished(SignInStatus status)
    {
        IsGPGSInitialized = status == SignInStatus.Success;
        if (IsGPGSInitialized)
        {
            Log.Info("PlatformMgr - GPGS Init Success");
        }
        else
        {
            Log.Error($"PlatformMgr - GPGS Init Failure: {status}");
        }
    }
}
