namespace Tovrana.Authoring;

/// <summary>Turns a running engine into the game.</summary>
public static class GameSetup
{
    public const string START_SCENE = "start";

    /// <summary>Registers every template and scene with the running engine.</summary>
    public static void Register()
    {
        GameScene.Register();
        MenuScene.Register();
        StoryScene.Register();
        IntroScene.Register(START_SCENE);
    }

    /// <summary>
    /// Registers everything and asks for the start scene. Every atlas starts decoding with the first frame, so that
    /// those of the first screen are ready when the scene is; the story comics' wait for their story.
    /// </summary>
    /// <param name="scene">The scene to begin with: the start scene, unless a test or a tool wants another.</param>
    public static void Launch(string scene = START_SCENE)
    {
        Register();
        Engine.Scenes.LoadAsync(scene);
        IEnumerable<Sprite> firstScreens = Engine.Sprites.All.Where(sprite => !UIStoryPanel.IsStripSprite(sprite));
        foreach (Texture atlas in firstScreens.Select(sprite => sprite.Texture).Distinct())
        {
            Engine.Rendering.Preload(atlas);
        }
    }
}
