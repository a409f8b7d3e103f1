namespace Frolvane.Game.Scenes;

/// <summary>One of the games that can answer to the game scene's names.</summary>
public sealed record FrontEnd(string Name, Action Build)
{
    /// <summary>The first is the default.</summary>
    public static IReadOnlyList<FrontEnd> All { get; } =
    [
        new("levels", LevelsScene.Build),
        new("classic", ClassicScene.Build),
        new("host", HostScene.Build),
        new("controller", ControllerScene.Build),
        new("developer", DeveloperScene.Build) { IsForDevelopers = true },
    ];

    public bool IsForDevelopers { get; init; }

    public static FrontEnd Named(string name) => All.First(frontEnd => frontEnd.Name == name);

    /// <summary>Developers get a folder of their own, where their keys can neither wipe nor enrich a player's save.</summary>
    public string DataFolderIn(string folder) => IsForDevelopers ? Path.Combine(folder, Name) : folder;

    /// <summary>The boot scene, then the game scene under both its names. A shortcut reaches only the first game scene.</summary>
    public SceneRecipe[] Scenes(string? shortcut = null)
    {
        return [new("boot", Covers.BootScene), new("brumik", BuildGame), new("Brumik1", BuildGame)];

        void BuildGame()
        {
            Build();
            if (shortcut is not null)
                new SceneObject("Shortcut").Add(new Shortcut(shortcut));
            shortcut = null;
        }
    }
}
