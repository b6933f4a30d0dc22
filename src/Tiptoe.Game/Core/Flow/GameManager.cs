// STAND-IN
using Tiptoe.Engine.Audio;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Ui;

namespace Tiptoe.Game.Core;

public class GameManager : Component
{
    public static GameManager Instance = null!;
    public static Stats Stats = new();
    public RoleData[] roleDatas = [];
    public SceneEvent<LevelResult> OnLevelEnd = new();
    public GameFSM GameStateController = null!;
    public Character[] CharacterPrefabs = [];
    public CharactersContainer CharacterPool = null!;
    public LevelManager? CurrentLevelManager;
    public CameraConfig CameraConfig = null!;
    public DataTextureSkin dataTextureSkin = null!;
    public DataLevel DataLevel = null!;
    public Component MainCamera = null!;
}
