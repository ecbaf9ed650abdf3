/*
 * Creates the manager on a persistent node with its config already loaded, so a broken config.json
 * throws here.
 */
namespace LanternPairs.Game.Player;

public sealed partial class GameManager
{
    public static GameManager Build(GameSettings settings) =>
        new Node(nameof(GameManager))
            .With(new PersistentObject())
            .Add(new GameManager { config = GameConfig.Load(World.Content), gameSettings = settings });
}
