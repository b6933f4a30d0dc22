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

    /// <summary>Colours the bar by the side of the given character. The frame step does the same for the bar's own.</summary>
    public void Init(Character character) => healthBarImage.Color = character.SideColor();

    protected override void OnStart() => character = Character.Carrying(this);

    protected override void OnFrame()
    {
        if (character.IsPlayer)
        {
            healthBarPivot.SetActive(false);
            return;
        }

        var fill = health.GetRatio();
        healthBarImage.Color = character.SideColor();
        healthBarImage.FillAmount = fill;
        healthBarPivot.FaceCamera();
        if (hideFullHealthBar)
            healthBarPivot.SetActive(fill is > 0f and < 1f);
    }
}
