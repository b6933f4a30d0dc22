// STAND-IN
using Tiptoe.Engine.Audio;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Ui;

namespace Tiptoe.Game.Core;

public class LevelManager : Component
{
    public static LevelManager Instance = null!;
    public bool canAIAttack;
    public Role playerRole;
    public WeaponPickerManager? WeaponPickerManager;
    public List<Character> Characters = [];
    public Character Player = null!;
    public RulesManager RulesManager = null!;
}
