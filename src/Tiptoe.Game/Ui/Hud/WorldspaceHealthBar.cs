using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Characters;

namespace Tiptoe.Game.Ui;

/// <summary>A bot's hit points, floating over it in the colour of its side.</summary>
public sealed class WorldspaceHealthBar : Component
{
    [Authored] private Health health = null!;
    [Authored] private Image healthBarImage = null!;
    [Authored] private SceneObject healthBarPivot = null!;
    [Authored] private bool hideFullHealthBar = true;

    private Character character = null!;

    public void Init(Character character)
    {
        this.character = character;
        healthBarImage.Color = character.SideColor();
    }

    protected override void OnStart() => Init(Character.Carrying(this));

    protected override void OnLateFrame()
    {
        var fill = health.GetRatio();
        healthBarPivot.SetActive(!character.IsPlayer && (!hideFullHealthBar || fill is > 0f and < 1f));
        if (!healthBarPivot.ActiveSelf)
            return;

        healthBarImage.Color = character.SideColor();
        healthBarImage.FillAmount = fill;
        healthBarPivot.FaceCamera();
    }
}
