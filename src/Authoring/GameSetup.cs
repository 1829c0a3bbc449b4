namespace Tovrana.Authoring;

/// <summary>Turns a running engine into the game.</summary>
public static class GameSetup
{
    public const string START_SCENE = "start";

    /// <summary>Registers every template and scene with the running engine.</summary>
    public static void Register()
    {
        GameScene.Register();
        StoryScene.Register();
        Engine.Scenes.Register(START_SCENE, () => Engine.Scenes.LoadAsync(GrassnapConsts.SCENE_GAME));
    }

    /// <summary>
    /// Registers everything and asks for the start scene. Every atlas starts decoding with the first frame, so that
    /// those of the first screen are ready when the scene is; the later worlds' scenery waits for the first level to
    /// stand, the story comics for their story.
    /// </summary>
    public static void Launch()
    {
        Register();
        Engine.Scenes.LoadAsync(START_SCENE);
        // The game scene has the later worlds' scenery decoded once its first level is on the screen.
        IEnumerable<Sprite> firstScreens = Engine.Sprites.All
            .Where(sprite => !UIStoryPanel.IsStripSprite(sprite) && !DecorationTemplates.IsLaterWorlds(sprite.Name));
        foreach (Texture atlas in firstScreens.Select(sprite => sprite.Texture).Distinct())
        {
            Engine.Rendering.Preload(atlas);
        }
    }
}
