using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>A character's mark on the compass: green on the player's side of the monster divide, red across it.</summary>
public sealed class Observe : Component
{
    [Authored] public Character? Character { get; set; }

    public Image Image => field ??= SceneObject.Require<Image>();

    public static bool IsEvil(Role role) => role is Role.Evil or Role.NextBot;

    public void SetColor()
    {
        if (Character != null)
            Image.Color = IsEvil(LevelManager.Instance.playerRole) == IsEvil(Character.Role) ? Color.Green : Color.Red;
    }
}
