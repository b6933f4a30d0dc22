using Tiptoe.Game.Characters;
using Tiptoe.Game.Ui;

namespace Tiptoe.Game.Core;

/// <summary>
/// What the game states' own actions share: the way to the level, the screens and the camera, and the ticking of the level.
/// </summary>
public abstract class GameStateAction(GameManager gameManager, FSMState owner) : FSMAction(owner)
{
    protected static LevelManager Level => LevelManager.Instance;
    protected static SoundManager Sound => SoundManager.Instance;

    protected GameManager Game => gameManager;
    protected UiController Ui => gameManager.UiController;
    protected CameraController Camera => gameManager.MainCamera;

    /// <summary>Runs the role action of the characters that pass a test, also of those that join the level meanwhile.</summary>
    protected static void TickCharacters(Predicate<Character> acts)
    {
        var characters = Level.Characters;
        for (var i = 0; i < characters.Count; i++)
        {
            if (characters[i].Exists() && acts(characters[i]))
                characters[i].DoRoleAction();
        }
    }

    protected static void TickCollectibles()
    {
        var collectibles = Level.Collectibles;
        for (var i = 0; i < collectibles.Count; i++)
        {
            if (collectibles[i] is { IsDestroyed: false, IsAlive: true } collectible)
                collectible.OnUpdate();
        }
    }
}
