namespace Tessaran.Content;

/// <summary>Tessaran as the engine sees it. The window, the tests and the playtests all run this one definition.</summary>
public static class TessaranGame
{
    /// <exception cref="ContentException">A content file is not sound.</exception>
    public static GameDefinition Define(GameContent? content = null)
    {
        content ??= new GameContent();
        return new GameDefinition
        {
            Scenes = [new SceneRecipe("Start", () => StartScene.Build(content)), new SceneRecipe("Game", () => GameScene.Build(content))],
            Addresses = content.Campaign.Templates(content),
            ResourceFolders = ServiceFolders.Collect(content),
            BeforeFirstScene = ServiceFolders.StartLibraries,
        };
    }
}
