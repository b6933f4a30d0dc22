// STAND-IN
using Tiptoe.Game.Characters;

namespace Tiptoe.Game.Ui;

/// <summary>
/// Exposes Vcam and a SelectRole that leaves its role unused.
/// </summary>
public sealed class RoleSelectionScene : Component
{
    [Authored] public SceneObject Vcam = null!;

    public void SelectRole(Role role) { }
}
