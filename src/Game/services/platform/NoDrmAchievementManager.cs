namespace Tovrana;

/// <summary>For a build without any store: what would be reported is only logged.</summary>
public sealed class NoDrmAchievementManager : AAchievementManager
{
    public override void SetAchievement(Achievement achievement)
    {
        if (achievement.SteamID.Length > 0)
        {
            Log.Info(achievement.SteamID);
        }
    }

    public override void ShowAchievementUI() => Log.Info("Show UI");
}
