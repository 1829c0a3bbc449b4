namespace Tovrana;

/// <summary>Reports to the engine's achievements service, which on a desktop keeps them beside the saves.</summary>
public sealed class AndroidAchievementManager : AAchievementManager
{
    public override bool HasAchievements => true;

    public override void SetAchievement(Achievement achievement)
    {
        if (achievement.AndroidID.Length > 0)
        {
            Engine.Achievements.Report(achievement.AndroidID);
        }
    }

    public override void ShowAchievementUI()
    {
        Engine.Achievements.ShowScreen();
        Log.Info("Android achievement manager show ui");
    }
}
