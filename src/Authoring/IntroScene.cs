namespace Tovrana.Authoring;

/// <summary>The start scene: only the component that decides where the game begins.</summary>
internal static class IntroScene
{
    public static void Register(string name) => Engine.Scenes.Register(name, () =>
        Rig.Root("Start").Add<IntroManager>(intro =>
            intro.m_SelectData = AssetDatabase.Current.Get<LevelSelectData>(LevelSelectData.ASSET_NAME)));
}
